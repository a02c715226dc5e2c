namespace Sorvani.Tools;

/// <summary>Reports when its object is switched off.</summary>
public class LogDisable : Component
{
    protected override void OnDisable() => Log.Info($"Disable this {Object}");
}
