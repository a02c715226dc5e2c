/*
 * Keeps numbers and textures in two separate maps, created by the first write to each; every
 * number is stored as a Vector4, and reading an unset name gives zeros or null.
 */
namespace Sorvani.Platform.Graphics;

/// <summary>Values for a shader's uniforms, by the uniform's name. A float or shorter vector takes the leading components.</summary>
public class ShaderValues
{
    Dictionary<string, Vector4>? numbers;
    Dictionary<string, Texture?>? textures;

    /// <summary>
    /// Fills all four components, so 0.5 reads back as (0.5, 0.5, 0.5, 0.5), whereas shorter
    /// vectors are padded with zeros.
    /// </summary>
    public void Set(string name, float value) => Set(name, new Vector4(value));

    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Vector4 value) => (numbers ??= [])[name] = value;

    public void Set(string name, Texture? texture) => (textures ??= [])[name] = texture;

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => TryGet(name, out Vector4 value) ? value : default;

    public Color GetColor(string name) => GetVector(name) is var v ? new Color(v.X, v.Y, v.Z, v.W) : default;

    public Texture? GetTexture(string name) => textures?.GetValueOrDefault(name);

    public bool TryGet(string name, out Vector4 value)
    {
        // Assigned first because the lookup is skipped while numbers is null.
        value = default;
        return numbers?.TryGetValue(name, out value) == true;
    }

    private protected ShaderValues Clone()
    {
        // The memberwise copy shares both maps, so they are replaced; otherwise setting a value on
        // the clone would change the source too. Textures themselves stay shared.
        var clone = (ShaderValues)MemberwiseClone();
        clone.numbers = numbers is null ? null : new(numbers);
        clone.textures = textures is null ? null : new(textures);
        return clone;
    }
}
