using Sorvani.Content.Scenery;

namespace Sorvani.Content.Airports;

/// <summary>Adds houses, blocks of flats and trees in the style of a landscape, the same ones for the same seed.</summary>
sealed class Neighbourhood(MeshBuilder mesh, Landscape landscape, long seed)
{
    /// <summary>Metres that walls reach into the ground, so that none floats on a slope.</summary>
    const float Footing = 3.4f;

    static readonly uint[] Walls = [0xf0e8d8, 0xe6d6b8, 0xf4f2ec, 0xd8c4a8, 0xcfd0cc, 0xe8c8a4];
    static readonly uint[] Tiles = [0xb0603f, 0xa06a50, 0xbc7850, 0x74706e, 0x9a5240];
    static readonly uint[] Slates = [0x5c6068, 0x74767a, 0x8c4a3e, 0x4c5058];
    static readonly uint[] FlatRoofs = [0xb8b4aa, 0x9c9a96, 0xd0c8b8, 0x86888c];
    static readonly uint[] Cladding = [0xe2e4e4, 0xb8c4d0, 0xd0d0c8];
    static readonly uint[] Canvas = [0xe84c3c, 0xf4d03c, 0x3c8ce0, 0xffffff, 0xf08c30];
    static readonly uint[] Leaves = [0x3f6630, 0x4a7034, 0x365c30, 0x587a38];

    RandomStream random = new(seed);

    /// <summary>Trees are made in their many-sided shape, for the squares around the camera. They stand where the plain ones do.</summary>
    public bool CloseTrees { get; set; }

    public float Next() => random.Next();

    /// <summary>Goes on as a new neighbourhood with this seed would.</summary>
    public void Restart(long seed) => random = new RandomStream(seed);

    /// <summary>The denser the town, from 0 to 1, the likelier a block of flats.</summary>
    public void Building(Vector3 ground, float heading, float density)
    {
        mesh.At(ground - Vector3.Up * Footing, new Vector3(0, heading + 90 * random.Range(0, 2), 0));
        if (random.Next() < density * density * 0.3f)
        {
            float floors = 3 + MathF.Round(9 * MathF.Pow(random.Next(), 3));
            mesh.Block(Pick(Walls), Pick(FlatRoofs), Vector3.Zero,
                new Vector3(random.Range(14f, 22f), (floors + 1) * Footing, random.Range(20f, 42f)));
        }
        else
        {
            House(new Vector3(random.Range(10f, 14f), Footing * random.Range(2, 4), random.Range(14f, 28f)));
        }

        mesh.Placement = Matrix4x4.Identity;
    }

    /// <summary>A long, low warehouse, or now and then a white hotel.</summary>
    public void Commerce(Vector3 ground, float heading)
    {
        mesh.At(ground - Vector3.Up * Footing, new Vector3(0, heading, 0));
        var size = new Vector3(random.Range(24f, 38f), 2 * Footing + random.Range(1f, 5f), random.Range(38f, 64f));
        if (random.Next() < 0.25f)
            mesh.Block(Pick(Walls), Pick(FlatRoofs), Vector3.Zero, new Vector3(16, Footing * random.Range(4, 8), size.Z));
        else
            mesh.Walls(Pick(Cladding), Vector3.Zero, size, window: 0).Roof(Pick(Cladding), Vector3.Up * size.Y, size.WithY(2));
        mesh.Placement = Matrix4x4.Identity;
    }

    public void Palm(Vector3 ground) => mesh.Palm(Pick(Leaves).Shaded(1.25f), ground, random.Range(9f, 14f), random.Range(0f, MathF.Tau));

    public void Parasol(Vector3 ground)
    {
        int canvas = mesh.Tint(Pick(Canvas)).VertexCount;
        mesh.Tube(ground + Vector3.Up * 2.2f, ground + Vector3.Up * 3, 2.4f, 0, 6).PlainFrom(canvas)
            .Solid(Color.White, ground + Vector3.Down, new Vector3(0.15f, 3.2f, 0.15f));
    }

    public void Tree(Vector3 ground)
    {
        bool pointed = landscape == Landscape.Arctic
            || random.Next() < (landscape == Landscape.Forest ? 0.8f : landscape == Landscape.Temperate ? 0.2f : 0);
        float height = random.Range(9f, 16f) * (landscape is Landscape.Desert or Landscape.Arctic ? 0.55f : pointed ? 1.3f : 1);
        (Color leaves, float turn) = (Pick(Leaves).Shaded(pointed ? 0.8f : 1), random.Range(0f, MathF.Tau));
        if (CloseTrees)
            mesh.CloseTree(leaves, ground, height, pointed, turn);
        else
            mesh.Tree(leaves, ground, height, pointed, turn);
    }

    void House(Vector3 size)
    {
        if (landscape == Landscape.Desert)
        {
            mesh.Block(Pick(Walls), Pick(Walls).Shaded(0.9f), Vector3.Zero, size);
            return;
        }

        mesh.Walls(Pick(Walls), Vector3.Zero, size, Footing);
        mesh.Roof(Pick(landscape is Landscape.Forest or Landscape.Arctic ? Slates : Tiles), Vector3.Up * size.Y,
            new Vector3(size.X + 1.2f, 3.4f, size.Z + 1.2f));
    }

    Color Pick(uint[] palette) => Color.Hex(palette[random.Range(0, palette.Length)]).Shaded(random.Range(0.88f, 1.04f));
}
