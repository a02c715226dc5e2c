namespace Sorvani.Pilot;

/// <summary>Looks the running game over for what a player must never meet: a number that is none, and content that is asked for and missing.</summary>
public sealed class Inspector(Harness game)
{
    /// <summary>What the game asks for in case it is there: most squares of the globe have neither navaids nor airspace.</summary>
    static readonly string[] Optional = ["kworld/waypoints/waypoint_*", "kworld/menu/Airspaces/*"];

    readonly SortedSet<string> faults = [];

    /// <summary>Call it after each <see cref="Harness.Restart"/>.</summary>
    public void Listen()
    {
        Resources.Missed += path =>
        {
            if (!Optional.Any(pattern => System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(pattern, path)))
                faults.Add($"There is no resource {path}.");
        };
        Strings.Missed += key => faults.Add($"There is no text {key}.");
    }

    /// <summary>Throws if anything is wrong now, or has gone wrong since the last call.</summary>
    public void Inspect(bool includeInactive = false)
    {
        foreach (Transform root in Stage.Roots)
            Walk(root, includeInactive);
        faults.UnionWith(game.Errors);
        game.Errors.Clear();
        if (faults.Count == 0)
            return;
        string report = string.Join('\n', faults);
        faults.Clear();
        throw new InvalidOperationException(report);
    }

    void Walk(Transform part, bool includeInactive)
    {
        if (!includeInactive && !part.Object.IsActive)
            return;
        if (!IsFinite(part.LocalPosition) || !IsFinite(part.LocalScale) || !float.IsFinite(part.LocalRotation.LengthSquared()))
        {
            faults.Add($"{part.Object.Path} has no finite pose.");
            return;
        }
        for (int i = 0; i < part.Object.Components.Count; i++)
        {
            if (FaultOf(part.Object.Components[i]) is { } fault)
                faults.Add($"{part.Object.Path} {fault}.");
        }
        foreach (Transform child in part.Children)
            Walk(child, includeInactive);
    }

    static string? FaultOf(Component component) => component switch
    {
        RigidBody body when !IsFinite(body.Velocity) || !IsFinite(body.AngularVelocity) => "has no finite velocity",
        Camera camera when !float.IsFinite(camera.FieldOfView + camera.OrthographicSize) => "has no finite view",
        SoundSource sound when !float.IsFinite(sound.Volume + sound.Pitch) => "has no finite sound",
        Widget widget when !float.IsFinite(widget.Width + widget.Height + widget.Alpha) => "has no finite look",
        Label label when label.Text.Contains("NaN") || label.Text.Contains("Infinity") || label.Text.Contains("214748364") => $"reads \"{label.Text}\"",
        LocalizedText { Key: not "" and var key } when !Strings.Has(key) => $"shows the unknown text {key}",
        Sprite { SpriteName: not "" and var name } when !SpriteLibrary.Contains(name) => $"shows the unknown sprite {name}",
        _ => null,
    };

    static bool IsFinite(Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);
}
