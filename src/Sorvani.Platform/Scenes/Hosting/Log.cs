using System.Diagnostics;

namespace Sorvani.Platform.Scenes;

public enum LogLevel { Info, Warning, Error, Exception }

public static class Log
{
    /// <summary>Where the lines go. The host sets it.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    /// <summary>The one component that hears the lines as well: each with its stack trace, which is empty for plain information.</summary>
    public static Action<string, string, LogLevel>? Listener { get; set; }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Reports an exception that escaped a component's callback.</summary>
    public static void Exception(Exception exception, Component source)
    {
        Sink?.Invoke(LogLevel.Exception, $"{source.Object.Path} ({source.GetType().Name}): {exception}");
        Listener?.Invoke(exception.Message, exception.StackTrace ?? "", LogLevel.Exception);
    }

    static void Write(LogLevel level, string text)
    {
        Sink?.Invoke(level, text);
        Listener?.Invoke(text, level == LogLevel.Info ? "" : new StackTrace(skipFrames: 1).ToString(), level);
    }
}
