namespace Sorvani.World;

/// <summary>The scene's weather and sky as the world sees it: what the clouds that it scatters need, and what follows its moves.</summary>
public interface IWorldSky
{
    /// <summary>0 for a clear sky to 1 for an overcast one.</summary>
    float CloudsDensity { get; }

    /// <summary>Puts the sky, its sun and its stars over a place on the Earth.</summary>
    void Locate(float latitude, float longitude);

    /// <summary>Keeps the moving clouds in place after the world has moved under the cameras.</summary>
    void ShiftClouds();
}
