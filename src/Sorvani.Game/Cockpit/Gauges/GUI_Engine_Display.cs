using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>An engine's arc gauge: dark unless the engine is starting or running, and grey while it starts.</summary>
public class GUI_Engine_Display : Component
{
    /// <summary>The tip's turn in degrees and the arc's share of a circle, at zero and over the whole scale.</summary>
    public const float BaseRotation = 80, TotalRotation = -170, BaseFill = 0.03f, TotalFill = 0.47f;

    public static readonly Color StartingColor = new(0.5f, 0.5f, 0.5f, 1);

    public Gradient gradient = null!;
    public int engineIndex;

    protected float currentAmount;

    Engine.EngineDisplayState currentDisplayState;

    protected Sprite sprite => field ??= Require<Sprite>();

    protected virtual float getTargetValue() => 0;

    protected virtual void setGraphics()
    {
        ColorArc();
        SweepArc();
    }

    protected void ColorArc()
    {
        sprite.Enabled = currentDisplayState is Engine.EngineDisplayState.Starting or Engine.EngineDisplayState.Started;
        sprite.Color = currentDisplayState == Engine.EngineDisplayState.Starting ? StartingColor : gradient.At(currentAmount);
    }

    protected void SweepArc()
    {
        sprite.FillAmount = BaseFill + TotalFill * currentAmount;
        Transform.TurnTo(BaseRotation + TotalRotation * currentAmount);
    }

    protected override void OnEnable()
    {
        currentAmount = getTargetValue();
        setGraphics();
    }

    protected override void OnFrame()
    {
        var (amount, state) = (getTargetValue(), EngineAt(engineIndex).engineDisplayState);
        if (amount == currentAmount && state == currentDisplayState)
            return;
        (currentAmount, currentDisplayState) = (amount, state);
        setGraphics();
    }
}
