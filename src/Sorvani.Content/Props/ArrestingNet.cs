/*
 * Registers the template of a barrier net between two striped masts. Build puts the net's material
 * and scripts on the root, and the masts on a child with a mesh and material of their own. Heights
 * run along z here, not y, in the masts as in the constants.
 */
namespace Sorvani.Content.Props;

/// <summary>The barrier net and its two masts. A mission stands it on its z axis, 12.5 m above the runway.</summary>
public sealed class ArrestingNet : IContentSet
{
    /// <summary>
    /// Sets both the net's width and the masts' places at x = -40 and 40, so the net keeps ending
    /// at its masts.
    /// </summary>
    const float Width = 80;

    /// <summary>Heights along z: the runway, and the net's lower and upper edges.</summary>
    const float Ground = -12.5f, Hem = -11, Top = -1;

    static readonly Color Webbing = new(0.96f, 0.94f, 0.86f);
    static readonly Color Warning = new(0.92f, 0.28f, 0.1f);

    public void Register() => Resources.RegisterTemplate("Elements/Buildings/Rete", Build);

    static void Build(SceneObject root)
    {
        root.Add(new MeshView { Material = NetMaterial() });
        root.Add(new KLineRender { lookAt = Vector3.Down });
        root.Add(new Rete { large = Width });
        root.AddChild("Masts").AddMesh(new Mesh(BuildMasts), Material.Lit(Color.White, gloss: 0.2f));
    }

    /// <summary>
    /// The weave's gaps are texels with an alpha of 0, so they need alpha blending to be seen
    /// through; two-sided drawing keeps the net visible from behind.
    /// </summary>
    static Material NetMaterial()
    {
        var material = Material.Lit(Color.White, texture: Texture.Generate(256, 256, Weave));
        material.Blend = BlendMode.Alpha;
        material.TwoSided = true;
        return material;
    }

    /// <summary>One panel: upright straps between two red cables, tied by thin cords.</summary>
    static Color Weave(float across, float up)
    {
        // The cables are tested first, so they run unbroken across the gaps between the straps.
        if (up is < 0.05f or > 0.95f)
            return Warning;

        // Ten straps, each 0.3 of its pitch wide: across = 0.42 gives 0.2 and is strap, 0.45 gives
        // 0.5 and is open. Of the six cords, the lowest is lost in the bottom cable.
        bool strap = across * 10 % 1 < 0.3f;
        bool cord = up * 6 % 1 < 0.06f;
        return Webbing with { A = strap || cord ? 1 : 0 };
    }

    static void BuildMasts(MeshBuilder mesh)
    {
        const int Bands = 6;
        foreach (int side in (int[])[-1, 1])
        {
            float x = side * Width / 2;
            for (int band = 0; band < Bands; band++)
            {
                // The mast runs from -12.5 to -0.5, half a metre above the net, in six bands of 2
                // m. The cast matters, since band / Bands in integers would be 0 for every band.
                float from = Scalar.Lerp(Ground, Top + 0.5f, (float)band / Bands);
                float to = Scalar.Lerp(Ground, Top + 0.5f, (band + 1f) / Bands);
                mesh.Tint(band % 2 == 0 ? Warning : Color.White).Tube(new Vector3(x, 0, from), new Vector3(x, 0, to), 0.45f, 0.45f);
            }

            mesh.Tint(new Color(0.55f, 0.56f, 0.58f)).Box(new Vector3(x, 0, (Ground + Hem) / 2), new Vector3(3, 4, Hem - Ground));
            foreach (int stay in (int[])[-1, 1])
                mesh.Tube(new Vector3(x, 0, Top), new Vector3(x + side * 6, stay * 7, Ground), 0.08f, 0.08f, sides: 6);
        }
    }
}
