/*
 * Paints the fin's area of the atlas: a shaded ground, then the livery's emblem. PaintFin moves
 * the canvas from pixels to metres and then to emblem units, so PaintEmblem can draw round the
 * origin without knowing the fin. The state saved before the clip is restored at the end, which
 * undoes all of this for the painters that follow.
 */
using SkiaSharp;

namespace Sorvani.Content.Airframes;

public sealed partial class LiveryPainter
{
    /// <summary>
    /// Its points reach 100 units from the origin. PaintRoundel uses it too, at its own scale.
    /// </summary>
    const string StarPath = "M0 -100 Q10 -10 100 0 Q10 10 0 100 Q-10 10 -100 0 Q-10 -10 0 -100 Z";

    void PaintFin()
    {
        AtlasArea area = LiveryAtlas.Fin;
        SKRect whole = SKRect.Inflate(area.Rect(), 8, 8);
        canvas.Fade(whole, area.At(0.4f, 0.8f), area.At(0.9f, 0), Primary, Primary.Blend(IsService ? Primary : SKColors.White, 0.16f));
        canvas.Save();
        // Keeps large emblems out of the neighbouring areas; the wave alone reaches 330 units to
        // the left.
        canvas.ClipRect(whole);

        // From here on the canvas is measured in metres of the side view: stations to the right, heights upwards.
        (Vector3 min, Vector3 max) = model.FinExtent;
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / (max.Z - min.Z), area.Height / (max.Y - min.Y));
        // A place is now drawn at (-Z, -Y), so the extent's greatest Z falls on the left edge and
        // its greatest Y on the top.
        canvas.Translate(max.Z, max.Y);
        foreach (Aerofoil fin in model.Fins.Take(1))
        {
            float span = float.Lerp(fin.Root, fin.End, 0.52f);
            Vector3 centre = fin.Point(span, 0.52f, 0);
            canvas.Translate(-centre.Z, -centre.Y);
            // A hundred units become the smaller of two lengths, so the emblem fits both ways: a
            // chord of 4 m and a height of 6 m give min(1.68, 1.98) = 1.68 m.
            canvas.Scale(MathF.Min(fin.Chord(span) * 0.42f, (fin.End - fin.Root) * 0.33f) / 100);
            PaintEmblem();
        }

        canvas.Restore();
    }

    /// <summary>Emblems are drawn about 200 units across, round the origin, flying to the left.</summary>
    void PaintEmblem()
    {
        switch (livery.Emblem)
        {
            case LiveryEmblem.Bird:
                canvas.Path("M-118 62 C-60 40 10 -10 128 -132 C112 -50 50 28 -30 58 C-60 68 -92 68 -118 62 Z", SKColors.White);
                canvas.Path("M-70 84 C-10 74 50 40 104 -22 C88 44 20 96 -70 84 Z", Accent);
                canvas.Path("M-46 108 C0 108 42 92 76 62 C58 108 8 124 -46 108 Z", SKColors.White);
                break;
            case LiveryEmblem.Wave:
                canvas.Path("M-330 190 C-120 170 -20 -40 230 -110 L230 -62 C10 -10 -90 190 -330 206 Z", SKColors.White);
                canvas.Path("M-300 232 C-80 216 20 30 230 -28 L230 10 C40 60 -60 236 -300 246 Z", Accent);
                canvas.Circle(new SKPoint(22, -84), 34, Accent);
                break;
            case LiveryEmblem.Star:
                canvas.Skew(-0.3f, 0);
                canvas.Save();
                canvas.RotateDegrees(45);
                canvas.Scale(0.7f);
                canvas.Path(StarPath, Accent);
                // Drops the turn and the smaller scale but keeps the skew, so both stars lean
                // alike.
                canvas.Restore();
                canvas.Path(StarPath, SKColors.White);
                break;
            default:
                canvas.Circle(default, 84, Accent);
                // The bars grow from 5 to 12.5 units while their tops stay 21 apart, so the gaps
                // narrow downwards.
                for (int bar = 0; bar < 4; bar++)
                    canvas.Fill(SKRect.Create(-90, 6 + bar * 21, 180, 5 + bar * 2.5f), Primary);
                break;
        }
    }
}
