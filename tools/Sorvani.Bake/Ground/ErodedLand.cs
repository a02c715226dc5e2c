namespace Sorvani.Bake.Ground;

/// <summary>Mountains that wrap around at the edges, carved by streams: the more land drains through a spot, the flatter it is.</summary>
sealed class ErodedLand
{
    public const int Size = 1024;

    const int Passes = 50;

    /// <summary>Spots that drain fewer cells than this are hillsides and keep the full slope.</summary>
    const float HillsideArea = 60;

    const float Concavity = 0.42f;

    static readonly (int X, int Y)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    /// <summary>In cell widths, so that a hillside rises by about 1 a cell.</summary>
    float[] heights = new float[Size * Size];

    readonly float[] hardness = new float[Size * Size];
    readonly float mean, spread;

    public ErodedLand()
    {
        Raise();
        for (int pass = 0; pass < Passes; pass++)
            Erode(pass);
        Smooth();
        Smooth();
        mean = heights.Average();
        spread = MathF.Sqrt(heights.Average(height => (height - mean) * (height - mean)));
    }

    /// <summary>In standard deviations from the mean.</summary>
    public float Height(Vector2 point) => (heights[CellAt(point)] - mean) / spread;

    /// <summary>The rise towards the east and the north.</summary>
    public Vector2 Slope(Vector2 point)
    {
        int cell = CellAt(point);
        return new Vector2(heights[Next(cell, 0)] - heights[Next(cell, 2)], heights[Next(cell, 1)] - heights[Next(cell, 3)]) / 2;
    }

    static int CellAt(Vector2 point) => (int)(point.Y * Size) * Size + (int)(point.X * Size);

    static int Next(int cell, int step) => (cell / Size + Steps[step].Y & Size - 1) * Size + (cell + Steps[step].X & Size - 1);

    static float Length(int step) => step < 4 ? 1 : MathF.Sqrt(2);

    /// <summary>Lets the land climb away from winding main valleys, so that every spot has a way down.</summary>
    void Raise()
    {
        PriorityQueue<int, float> front = new();
        for (int cell = 0; cell < heights.Length; cell++)
        {
            Vector2 point = new Vector2(cell % Size, cell / Size) / Size;
            hardness[cell] = MathF.Exp(0.3f * Pattern.Fractal(point, 9, 6, 81, 0.75f));
            bool valley = MathF.Abs(Pattern.Fractal(point, 3, 4, 80, 0.35f)) < 0.006f;
            heights[cell] = valley ? 0 : float.MaxValue;
            if (valley)
                front.Enqueue(cell, 0);
        }

        while (front.TryDequeue(out int cell, out float height))
        {
            for (int step = 0; step < Steps.Length; step++)
            {
                int next = Next(cell, step);
                if (heights[next] == float.MaxValue)
                    front.Enqueue(next, heights[next] = height + 0.2f * Length(step) * MathF.Pow(hardness[next], 4) * (0.2f + Pattern.Hash(next)));
            }
        }
    }

    /// <summary>Moves every spot half way to the height at which its stream would neither cut nor fill.</summary>
    void Erode(int pass)
    {
        int[] rising = [.. Enumerable.Range(0, heights.Length)];
        Array.Sort((float[])heights.Clone(), rising);
        var downhill = new int[heights.Length];
        Parallel.For(0, heights.Length, cell => downhill[cell] = WayDown(cell, pass));

        var drained = new float[heights.Length];
        foreach (int cell in Enumerable.Reverse(rising).Where(cell => downhill[cell] >= 0))
            drained[Next(cell, downhill[cell])] += ++drained[cell];

        var settled = new float[heights.Length];
        foreach (int cell in rising.Where(cell => downhill[cell] >= 0))
        {
            float slope = hardness[cell] * MathF.Min(1, MathF.Pow(HillsideArea / drained[cell], Concavity));
            settled[cell] = settled[Next(cell, downhill[cell])] + slope * Length(downhill[cell]);
            heights[cell] = (heights[cell] + settled[cell]) / 2;
        }
    }

    /// <summary>The step with the steepest fall, give or take some chance that keeps streams off the grid's lines; -1 on a valley floor.</summary>
    int WayDown(int cell, int pass)
    {
        (int Step, float Fall) best = (-1, 0);
        for (int step = 0; step < Steps.Length; step++)
        {
            float fall = (heights[cell] - heights[Next(cell, step)]) / Length(step) * (0.6f + 0.4f * Pattern.Hash(cell, step, pass / 20));
            if (fall > best.Fall)
                best = (step, fall);
        }
        return best.Step;
    }

    void Smooth() =>
        heights = [.. heights.Select((height, cell) => (2 * height + Enumerable.Range(0, 4).Sum(step => heights[Next(cell, step)])) / 6)];
}
