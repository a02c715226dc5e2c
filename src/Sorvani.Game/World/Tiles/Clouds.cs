namespace Sorvani.World;

/// <summary>The cloud objects that drift over a piece of terrain.</summary>
static class Clouds
{
    /// <summary>Replaces the clouds under a node with new ones over a square. The counts are those of a fully covered sky.</summary>
    public static void Scatter(Transform parent, int fewest, int most, Vector3 corner, float side)
    {
        parent.DestroyChildren();
        if (Resources.Load<Template>(QualitySet.cloudResource) is not { } cloud)
            return;

        float density = KW_WorldManager.CurrentSky()?.CloudsDensity ?? 0;
        int count = Dice.Range((int)MathF.Round(density * fewest), (int)MathF.Round(density * most)) + 1;
        for (int i = 0; i < count; i++)
        {
            Vector3 position = parent.Position + corner + new Vector3(Dice.Range(0f, side), 0, Dice.Range(0f, side));
            cloud.Instantiate(position, Quaternion.Identity, parent.Object);
        }
    }
}
