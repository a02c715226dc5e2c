namespace Sorvani.Cockpit;

/// <summary>A vertical tape: scrolling ticks, a few labels that are renumbered as they pass, and a target marker.</summary>
public class GUI_Ruler : Component
{
    const float MarkerReachInTicks = 4.5f;
    const float TicksPerLabel = 2;

    /// <summary>Tick spacings per unit of the value.</summary>
    public float ratio = 0.1f;

    /// <summary>Repeats of the tick texture across and along the tape.</summary>
    public float textureU = 1, textureV = 10;

    /// <summary>Layout units per tick spacing; negative, because the tape runs down as the value grows.</summary>
    public float labelStep = -16;

    /// <summary>The difference between two neighbouring labels.</summary>
    public int stepValue = 20;

    public Transform targetValue = null!;

    Transform tickLabel = null!;
    Picture texture = null!;
    Label[] labels = [];
    float currentValue;
    int? currentScaleFactor;

    /// <summary>Whether the value can fall below zero; a tape whose value cannot leaves those labels blank.</summary>
    protected virtual bool HasNegativeValues => true;

    protected virtual float getValue() => 0;

    protected virtual float getTargetValue() => 0;

    protected override void OnCreate()
    {
        tickLabel = Transform.Children[0];
        texture = Require<Picture>();
        labels = [.. tickLabel.Object.GetAllInChildren<Label>()];
    }

    protected override void OnEnable() => currentValue = getValue();

    protected override void OnFrame()
    {
        currentValue = Scalar.Lerp(currentValue, getValue(), Clock.DeltaTime);
        var block = (int)currentValue / stepValue;
        if (block != currentScaleFactor)
            Renumber(block);

        var ticks = currentValue * ratio;
        var ticksToTarget = Scalar.Clamp((getTargetValue() - currentValue) * ratio, -MarkerReachInTicks, MarkerReachInTicks);
        targetValue.LocalPosition = new Vector3(0, -ticksToTarget * labelStep, 0);
        texture.UvRect = new Rect(0, ticks % 1, textureU, textureV);
        tickLabel.LocalPosition = new Vector3(0, ticks % TicksPerLabel * labelStep, 0);
    }

    void Renumber(int block)
    {
        currentScaleFactor = block;
        var top = stepValue * block + (int)(stepValue * 2.5f);
        for (var i = 0; i < labels.Length; i++)
        {
            int number = top - i * stepValue;
            if (number < 0 && !HasNegativeValues)
                labels[i].Text = "";
            else
                labels[i].Show(number);
        }
    }
}
