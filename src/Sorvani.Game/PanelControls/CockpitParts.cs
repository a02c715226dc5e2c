namespace Sorvani.PanelControls;

/// <summary>Small steps that controls and instruments take on their own parts.</summary>
public static class CockpitParts
{
    /// <summary>The component on the child at a path, which every template of the control has.</summary>
    public static T Part<T>(this Component owner, string path) where T : Component =>
        owner.FindPart<T>(path) ?? throw new InvalidOperationException($"{owner.Object.Name} has no {typeof(T).Name} at \"{path}\".");

    public static T? FindPart<T>(this Component owner, string path) where T : Component => owner.Object.FindChild(path)?.Get<T>();

    public static void SetShown(this Component? part, bool shown) => part?.Object.SetActive(shown);

    /// <summary>Sets the turn about the view axis, in degrees anticlockwise.</summary>
    public static void TurnTo(this Transform part, float degrees) =>
        part.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>Shows a whole number, by the game's culture, with no new string for a number that has been shown before.</summary>
    public static void Show(this Label label, int number, string? format = null) => label.SetNumber(number, format, Master.AppCulture);

    public static void WriteIfChanged(this Label label, string text)
    {
        if (label.Text != text)
            label.Text = text;
    }

    public static void PlayClip(this SoundSource? source, SoundClip? clip)
    {
        if (source == null)
            return;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>A blend toward a target that lands exactly on it once it is near.</summary>
    public static float Settle(float value, float target, float fraction, float near = 0.01f)
    {
        var next = Scalar.Lerp(value, target, fraction);
        return MathF.Abs(next - target) < near ? target : next;
    }
}
