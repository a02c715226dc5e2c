namespace Sorvani.Pilot.Novice;

// How the nose and the wings are judged: against the horizon outside, or on an attitude display, only as finely as either is drawn.
public sealed partial class Eyes
{
    sealed class Attitude(int seed)
    {
        /// <summary>Pixels to which a person places a line against a mark, and the finest degrees that the eye judges an attitude to.</summary>
        const float ReadingPixels = 2, FinestJudgement = 1;

        /// <summary>From outside, the nose is judged by the aircraft's outline against the horizon, less finely than over the panel's edge.</summary>
        const float OutsideJudgement = 1.5f;

        /// <summary>Degrees of a person's guess at the attitude with neither a horizon nor a display in sight.</summary>
        const float Blind = 8;

        /// <summary>
        /// Metres of visibility from which the horizon is a sharp line, and under which it melts into the murk and is no help; between
        /// them it blurs, and the judgement with it.
        /// </summary>
        const float SharpHorizon = 20_000, LostHorizon = 1500, MostBlur = 5;

        /// <summary>Units of a display's width that its shortest rung spans, for a ladder drawn without a picture.</summary>
        const float ShortestRung = 48;

        /// <summary>The share of a misjudgement that stays from one look to the next: a person's error drifts, it does not flicker.</summary>
        const float Persistence = 0.9f, Jitter = 0.3f;

        readonly Random error = new(seed * 31 + 7);
        float pitchDrift, bankDrift;

        public string Source { get; private set; } = "";

        public float Spread { get; private set; } = Blind;

        public float JudgedBank { get; private set; }

        /// <summary>Judges the pitch, and with it the bank, from the finest of what the screen shows.</summary>
        public float Judge(Aircraft aircraft, View? view, List<DrawnWidget> drawn)
        {
            var (pitchSpread, bankSpread, source) = Display(drawn) is { } display && (Horizon(view) is not { } outside || display.Pitch < outside.Pitch)
                ? display : Horizon(view) ?? (Blind, Blind, "nothing");
            (Spread, Source) = (pitchSpread, source);
            pitchDrift = Drift(pitchDrift);
            bankDrift = Drift(bankDrift);
            Vector3 angles = aircraft.Transform.Angles;
            JudgedBank = Scalar.DeltaAngle(angles.Z, 0) + bankSpread * (bankDrift + Jitter * Normal());
            return Scalar.DeltaAngle(angles.X, 0) + pitchSpread * (pitchDrift + Jitter * Normal());
        }

        /// <summary>The horizon in the picture: as fine as the pixels of a degree and the haze let it be, unless the murk or the nose hides it.</summary>
        static (float Pitch, float Bank, string Source)? Horizon(View? view)
        {
            if (view == null || view.Visibility < LostHorizon || MathF.Abs(view.LookingUp) > view.FieldOfView / 2)
                return null;
            float blur = Scalar.Clamp(SharpHorizon / view.Visibility, 1, MostBlur);
            float spread = MathF.Max(FinestJudgement, ReadingPixels / view.PixelsPerDegree) * blur * (view.IsFromInside ? 1 : OutsideJudgement);
            return (spread, spread, $"horizon {(view.IsFromInside ? "inside" : "outside")} {view.Visibility:0} m");
        }

        /// <summary>An attitude display on screen: a picture of the sky and ground, or a ladder, scrolled by the pitch and turned by the bank.</summary>
        static (float Pitch, float Bank, string Source)? Display(List<DrawnWidget> drawn)
        {
            (float Pitch, float Bank, string Source)? finest = null;
            foreach (var (widget, alpha, toPixels) in drawn)
            {
                if (alpha <= Faint || widget.Object.Get<GUI_HorizontalHudTexture>() == null)
                    continue;
                float scale = new Vector2(toPixels.M11, toPixels.M12).Length();
                float pixelsPerDegree = widget.Height * scale / 180;
                float pitch = MathF.Max(FinestJudgement, ReadingPixels / pixelsPerDegree);
                float bank = MathF.Max(FinestJudgement, MathF.Atan(ReadingPixels / (0.5f * MathF.Max(widget.Width, ShortestRung) * scale)) * Scalar.ToDegrees);
                if (finest == null || pitch < finest.Value.Pitch)
                    finest = (pitch, bank, $"display {pixelsPerDegree:0.0} px/deg");
            }

            return finest;
        }

        float Drift(float drift) => Persistence * drift + MathF.Sqrt(1 - Persistence * Persistence) * Normal();

        float Normal()
        {
            double u = 1 - error.NextDouble(), v = error.NextDouble();
            return (float)(Math.Sqrt(-2 * Math.Log(u)) * Math.Cos(2 * Math.PI * v));
        }
    }
}
