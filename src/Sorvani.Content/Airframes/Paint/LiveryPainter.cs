/*
 * Fills one canvas with an aircraft's whole atlas, by day or by night. PaintDay lays the base
 * colour everywhere, paints each part into its own area and ends with the plain swatches.
 * PaintNight starts from a full day picture, darkens it and then adds what is lit, so its order
 * cannot be changed. Colour turns a finish into the livery's own colour or a fixed one, and all
 * the painters draw on the shared canvas, restoring any matrix or clip they set.
 */
using SkiaSharp;

namespace Sorvani.Content.Airframes;

/// <summary>Paints an aircraft's atlas, and the matching picture of what glows at night.</summary>
public sealed partial class LiveryPainter(AirframeModel model, SKCanvas canvas)
{
    static readonly SKColor glass = new(0xFF101A28);
    static readonly SKColor metal = new(0xFFD5DAE0);
    static readonly SKColor cabinLight = new(0xFFFFDFA0);

    readonly LiveryRecord livery = model.Record.Livery;

    /// <summary>
    /// Loaded once with the class and shared by all painters; Brush.Letter draws with it.
    /// </summary>
    internal static SKTypeface Typeface { get; } = SKTypeface.FromFile(Path.Combine(Resources.Folder, "fonts", "NotoSansSC-Bold.ttf"));

    SKColor Primary => Colour(Finish.Primary);
    SKColor Accent => Colour(Finish.Accent);
    bool IsService => livery.Pattern == LiveryPattern.Service;

    /// <summary>The canvas is measured in the atlas's pixels.</summary>
    public void PaintDay()
    {
        // Also the fuselage's ground coat, since PaintFuselage does not flood its area.
        canvas.Clear(Colour(Finish.Base));
        PaintFuselage();
        PaintWing();
        PaintTailplane();
        PaintFin();
        PaintNacelle();
        PaintFans();
        // One cell for each finish, eight to a row: Glass is 13, so column 5 of row 1, at 528 +
        // 300 = 828 and 904 + 58 = 962. LiveryAtlas.Uv reads the centre of a cell, away from its
        // blended edges.
        foreach (Finish finish in Enum.GetValues<Finish>())
            canvas.Fill(LiveryAtlas.Swatch(finish).Rect(), Colour(finish));
    }

    /// <summary>Lit cabin windows, the glow of the instruments, and the fin under its floodlight.</summary>
    public void PaintNight()
    {
        // A little of every colour stays, so that the aircraft can be made out against a black sky.
        PaintDay();
        SKRect fin = SKRect.Inflate(LiveryAtlas.Fin.Rect(), 8, 8);
        canvas.Save();
        // Outside the service livery the veil leaves out the fin, which gets only the lighter fade
        // below. A service fin gets both.
        if (!IsService)
            canvas.ClipRect(fin, SKClipOperation.Difference);
        // Alpha 236 of 255 leaves about 7% of the day's colour.
        canvas.DrawColor(new SKColor(0, 2, 6, 236), SKBlendMode.SrcOver);
        canvas.Restore();
        // The middle stop is the thinnest black, so the light is strongest halfway up and fades
        // towards both ends.
        canvas.Fade(fin, LiveryAtlas.Fin.At(0.5f, 1), LiveryAtlas.Fin.At(0.7f, 0), SKColors.Black.WithAlpha(190),
            SKColors.Black.WithAlpha(50), SKColors.Black.WithAlpha(170));
        canvas.Fill(LiveryAtlas.Swatch(Finish.Glass).Rect(), new SKColor(0xFF16262C));
        // Must follow the veil, which would darken the lit windows. They fall exactly over the
        // day's, as the same method places them.
        foreach (CabinRecord cabin in model.Record.Cabins)
            PaintWindows(cabin, cabinLight);
    }

    /// <summary>
    /// Livery colours are text, parsed at each call, and parsing throws if the text is no colour.
    /// The last arm serves Hold, the one finish not listed.
    /// </summary>
    SKColor Colour(Finish finish) => finish switch
    {
        Finish.Base => SKColor.Parse(livery.Base),
        Finish.Belly => SKColor.Parse(livery.Belly),
        Finish.Wing => SKColor.Parse(livery.Wing),
        Finish.Primary => SKColor.Parse(livery.Primary),
        Finish.Accent => SKColor.Parse(livery.Accent),
        Finish.Nacelle => SKColor.Parse(livery.Nacelle),
        Finish.White => new SKColor(0xFFF0F2F4),
        Finish.Strut => new SKColor(0xFFB4BAC2),
        Finish.Structure => new SKColor(0xFF5F6670),
        Finish.Chrome => metal.Blend(SKColors.SlateGray, 0.25f),
        Finish.Exhaust => new SKColor(0xFF5A5450),
        Finish.Black => new SKColor(0xFF111316),
        Finish.Tyre => new SKColor(0xFF202226),
        Finish.Glass => glass,
        _ => new SKColor(0xFF3A403C),
    };

    void PaintWing()
    {
        AtlasArea area = LiveryAtlas.Wing;
        Aerofoil wing = model.Wing;
        // Takes a span in metres and a share of the chord on the upper side: share 0 is the
        // leading edge at the middle of the area and 1 the trailing edge at its top, so 0.2 gives
        // 0.4 down.
        SKPoint At(float span, float share) => area.At((span - wing.Root) / (wing.End - wing.Root), 0.5f - share / 2);

        PaintPanels(area, Colour(Finish.Wing), (int)(wing.End / 1.7f));
        canvas.Fill([At(0, 0.2f), At(wing.Tip * 0.9f, 0.24f), At(wing.Tip * 0.9f, 0.56f), At(0, 0.58f)], new SKColor(20, 30, 45, 26));
        foreach (float[] flap in model.Record.Wing.Flaps)
        {
            (float from, float to, var front, var back) = WingParts.SpoilerPanel(wing, flap);
            float[] spans = wing.Spans(from, to);
            canvas.Fill(
                [.. spans.Select(span => At(span, front(span))), .. spans.Reverse().Select(span => At(span, back(span)))],
                Colour(Finish.Structure).Blend(Colour(Finish.Wing), 0.4f));
        }

        // Only a wing that runs on beyond its tip has this part. For a tip at 17 and an end at 19,
        // primary starts at 17.24 and accent at about 18.5. Both cover the full height of the
        // area, and so the upper and lower skin.
        if (wing.End > wing.Tip)
        {
            float start = float.Lerp(wing.Tip, wing.End, 0.12f);
            canvas.Fill(new SKRect(At(start, 0).X, area.Top - 8, area.Rect().Right + 8, area.Rect().Bottom + 8), Primary);
            canvas.Fill(new SKRect(At(float.Lerp(start, wing.End, 0.72f), 0).X, area.Top - 8,
                area.Rect().Right + 8, area.Rect().Bottom + 8), Accent);
        }

        // The upper skin takes half of the area's height, hence the half in the scale down the
        // chord.
        if (IsService)
            PaintRoundel(At(wing.Tip * 0.76f, 0.42f), area.Width / wing.End, area.Height / 2 / wing.Chord(wing.Tip * 0.76f));
    }

    void PaintRoundel(SKPoint centre, float pixelsPerMetreAcross, float pixelsPerMetreDown)
    {
        canvas.Save();
        canvas.Translate(centre);
        // From here one unit is a metre: a disc of 0.5, a smaller one that leaves a 0.08 ring, and
        // a star reaching 100 * 0.0035 = 0.35.
        canvas.Scale(pixelsPerMetreAcross, pixelsPerMetreDown);
        canvas.Circle(default, 0.5f, Accent);
        canvas.Circle(default, 0.42f, Primary);
        canvas.Scale(0.0035f);
        canvas.Path(StarPath, SKColors.White);
        canvas.Restore();
    }

    void PaintTailplane() => PaintPanels(LiveryAtlas.Tailplane, Colour(Finish.Wing).Blend(Colour(Finish.Base), 0.4f), 6);

    /// <summary>A wing's skin: panels of slightly different shades between ribs and spars, and a bright leading edge.</summary>
    void PaintPanels(AtlasArea area, SKColor colour, int ribs)
    {
        // Shares mirror each other round 0.5, the leading edge, so the upper and lower skins get
        // the same spars.
        float[] spars = [0.12f, 0.2f, 0.31f, 0.42f, 0.58f, 0.69f, 0.8f, 0.88f];
        // The fixed seed repeats the same shades at each painting, so the night picture matches
        // the day's.
        var shades = new Random(ribs);
        canvas.Flood(area, colour);
        for (int rib = 0; rib < ribs; rib++)
        {
            float across = (float)rib / ribs;
            canvas.Line(area.At(across, 0), area.At(across, 1), Brush.Seam.WithAlpha(26));
            // A panel lies between a spar and the one before it, hence the start at 1.
            for (int spar = 1; spar < spars.Length; spar++)
            {
                SKPoint corner = area.At(across, spars[spar - 1]);
                SKColor shade = SKColors.White.WithAlpha((byte)shades.Next(IsService ? 8 : 22));
                canvas.Fill(SKRect.Create(corner.X, corner.Y, area.Width / ribs, (spars[spar] - spars[spar - 1]) * area.Height), shade);
            }
        }

        foreach (float spar in spars)
            canvas.Line(area.At(0, spar), area.At(1, spar), Brush.Seam);
        // Drawn last to cover the joints that cross it; on the wing it is 300 * 0.075 = 22.5
        // pixels wide.
        canvas.Line(area.At(0, 0.5f), area.At(1, 0.5f), colour.Blend(metal, IsService ? 0.12f : 0.9f), area.Height * 0.075f);
    }

    void PaintNacelle()
    {
        AtlasArea area = LiveryAtlas.Nacelle;
        SKColor colour = Colour(Finish.Nacelle);
        canvas.Flood(area, colour);
        // Looks at the first engine only, so the record must have one. The band overshoots the
        // area by 3% at both ends to colour the margin, and changes to accent where primary would
        // vanish against the nacelle.
        if (model.Record.Engines[0].Kind is EngineKind.Fan or EngineKind.Rear)
            canvas.Line(area.At(0.075f, -0.03f), area.At(0.075f, 1.03f), colour == Primary ? Accent : Primary, 9);
        foreach (float along in (float[])[0.17f, 0.42f, 0.6f])
            canvas.Line(area.At(along, 0), area.At(along, 1), Brush.Seam, 1.5f);
    }

    void PaintFans()
    {
        const int Blades = 22;
        SKColor dark = Colour(Finish.Black);
        canvas.Flood(LiveryAtlas.Fan, dark);
        canvas.Flood(LiveryAtlas.BlurredFan, dark);
        for (int i = 0; i < Blades; i++)
        {
            canvas.Save();
            canvas.Translate(LiveryAtlas.Fan.At(0.5f, 0.5f));
            canvas.RotateDegrees(360f * i / Blades);
            // Blades are in pixels from the hub and end 98 out, just inside the picture's half
            // width of 100. The second path lays a bright strip along one edge.
            canvas.Path("M-2 -20 Q-12 -60 2 -98 L22 -96 Q2 -60 3 -20 Z", new SKColor(0xFF565D68));
            canvas.Path("M-2 -20 Q-12 -60 2 -98 L6 -98 Q-9 -60 -1 -20 Z", new SKColor(0xFFA9B1BC));
            canvas.Restore();
        }

        // Radii fall from 96 to 33, largest first, so each disc leaves a ring of the one below.
        for (int ring = 0; ring < 8; ring++)
            canvas.Circle(LiveryAtlas.BlurredFan.At(0.5f, 0.5f), 96 - ring * 9,
                dark.Blend(metal, 0.12f + 0.1f * MathF.Sin(ring * 0.55f) + ring % 2 * 0.02f));
    }
}
