namespace Sorvani.Tests.Robustness;

public partial class LayerTests
{
    /// <summary>
    /// The game's uses of a higher layer that are still to be cut, as "user -> used namespace: user -> used type", under what
    /// they are for. All are within the one circle left, where the flight in progress and its cameras hold and follow the aircraft
    /// and its snapshot, which reach back down to them; a new one is not to be added here but cut.
    /// </summary>
    static readonly string[] RemainingInGame =
    [
        // A flight's start state holds its engines' state.
        "Flight -> Aircrafts: Level -> Engine",
    ];
}
