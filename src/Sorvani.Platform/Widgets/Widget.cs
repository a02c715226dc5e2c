namespace Sorvani.Platform.Widgets;

public class Widget : Component
{
    public float Alpha { get; set; }
    public Color Color { get; set; }
}

public class Label : Widget { public string Text { get; set; } = ""; }
public class Sprite : Widget { public string SpriteName { get; set; } = ""; }
public class Picture : Widget { public Texture? Texture { get; set; } }
public class Button : Component { public bool Interactable { get; set; } }
public static class WidgetInput { public static bool IsOverControl(Vector2 pixel) => false; }
public static class Strings { public static string Language { get; set; } = "english"; public static string Get(string key) => key; }
