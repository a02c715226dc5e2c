using System.Collections;
using System.Reflection;
using Sorvani.Content.Airframes;

namespace Sorvani.Pilot;

/// <summary>
/// The game keeps an aircraft's lofted model, and with it the model's wreck and livery, only while something holds the model, and a
/// flight lets go of it once the aircraft is built. A process that flies play after play holds every model lofted so far, so that a
/// later play of the same type builds none of them again.
/// </summary>
static class KeptModels
{
    static readonly FieldInfo lofted = typeof(AirframeModel).GetField(nameof(lofted), BindingFlags.NonPublic | BindingFlags.Static)
        ?? throw new MissingFieldException(nameof(AirframeModel), nameof(lofted));

    static readonly HashSet<AirframeModel> kept = [];

    public static void HoldAll()
    {
        foreach (WeakReference<AirframeModel> model in ((IDictionary)lofted.GetValue(null)!).Values)
        {
            if (model.TryGetTarget(out AirframeModel? alive))
                kept.Add(alive);
        }
    }
}
