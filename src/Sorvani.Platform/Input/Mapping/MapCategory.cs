namespace Sorvani.Platform.Input;

/// <summary>What a map is for. Bindings in a category that is not user-assignable are protected: never removed and never stored.</summary>
public readonly record struct MapCategory(int Id, bool UserAssignable)
{
    public static MapCategory Default => new(0, UserAssignable: true);

    public static MapCategory System => new(1, UserAssignable: false);
}
