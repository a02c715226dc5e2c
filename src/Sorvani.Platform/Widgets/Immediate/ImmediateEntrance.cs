namespace Sorvani.Platform.Widgets;

/// <summary>Stands for an <see cref="ImmediatePanel"/> among a screen's controls: while it has the focus, the keys work the panel.</summary>
public class ImmediateEntrance : Component, IKeyUser
{
    public ImmediatePanel? Panel
    {
        get;
        set
        {
            field = value;
            value?.Entrance = Object;
        }
    }

    public bool UseKey(Key key) => Panel?.UseKey(key) == true;
}
