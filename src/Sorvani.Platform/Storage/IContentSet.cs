namespace Sorvani.Platform.Storage;

/// <summary>A class that registers templates, assets and scenes. Registering must be cheap: build nothing until it is asked for.</summary>
public interface IContentSet
{
    void Register();
}
