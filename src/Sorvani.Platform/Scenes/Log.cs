namespace Sorvani.Platform.Scenes;

public enum LogLevel { Info, Warning, Error, Exception }

public static class Log
{
    /// <summary>Where the lines go. The host sets it.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string text) => Sink?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Sink?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Sink?.Invoke(LogLevel.Error, text);

    /// <summary>Reports an exception that escaped a component's callback.</summary>
    public static void Exception(Exception exception, Component source) =>
        Sink?.Invoke(LogLevel.Exception, $"{source.Object.Path} ({source.GetType().Name}): {exception}");
}
