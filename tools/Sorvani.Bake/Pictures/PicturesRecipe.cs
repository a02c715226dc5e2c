namespace Sorvani.Bake.Pictures;

/// <summary>The pictures that the screens show of the game. One process can run the game only once, so they share a recipe.</summary>
sealed class PicturesRecipe : IRecipe
{
    public string Name => "pictures";

    /// <summary>After everything that the pictures show.</summary>
    public int Order => 100;

    public void Bake(BakeContext context)
    {
        using var photographer = new Photographer();
        MissionPictures.Take(photographer, Path.Combine(context.Resources, "Suggerimenti"));
        Backdrops.Take(photographer, Path.Combine(context.Resources, "backdrops"));
        PanelPictures.Take(photographer, Path.Combine(context.Resources, "backdrops"));
    }
}
