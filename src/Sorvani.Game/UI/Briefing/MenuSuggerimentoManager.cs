namespace Sorvani.UI;

/// <summary>A mission's tip, with its picture when it has one.</summary>
public class MenuSuggerimentoManager : Component
{
    static readonly Vector2 Collapsed = new(2, 180);

    public Picture texture = null!;

    /// <summary>The title is anchored to the right of the picture.</summary>
    public UILabelWriter challengerTitle = null!, challengerText = null!;

    /// <summary>The frame behind the picture.</summary>
    public SceneObject backgroundImage = null!;

    public void initFromSuggerimento(int scenarioIndex, int mission, bool animated)
    {
        var number = $"{scenarioIndex:00}{mission:00}";
        var picture = Resources.Load<Texture>("Suggerimenti/sugg" + number);
        texture.Texture = picture;
        texture.Size = picture == null ? Collapsed : new Vector2(picture.Width, picture.Height);
        backgroundImage.SetActive(picture != null);
        var anchor = challengerTitle.Require<Anchor>();
        anchor.Offset = anchor.Offset with { X = picture == null ? 16 : 32 };

        challengerTitle.setText(Strings.Get($"mission{number}_title"), animated);
        challengerText.setText(Strings.Get("suggesting" + number), animate: false);
    }
}
