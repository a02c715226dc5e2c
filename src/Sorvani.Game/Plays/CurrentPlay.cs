namespace Sorvani.Plays;

/// <summary>The play chosen in the menus, kept with the settings that outlive scenes.</summary>
public static class CurrentPlay
{
    static PlayBox playBox = null!;

    extension(Master)
    {
        /// <summary>The play chosen in the menus. The flight scene is built from it, so it is always set there.</summary>
        public static PlayBox currentPlayBox { get => playBox; set => playBox = value; }
    }
}
