using System.Diagnostics;
using Engine;

namespace Core;

/// <summary>
/// The game's log calls. Ordinary messages and warnings print nothing; errors and exceptions go to the log file with
/// their stack traces, so that failures in the field can be traced; <see cref="Trace"/> writes its text unchanged.
/// </summary>
public static class LogHelper
{
    public const string ColorForGreen = "green";
    public const string ColorForOrange = "orange";
    public const string ColorForRed = "red";

    public static void Log(string msg)
    {
    }

    public static void Log(object obj)
    {
    }

    public static void Warning(string msg)
    {
    }

    /// <summary>Writes the message with the stack of the code that reported it.</summary>
    public static void Error(string msg) =>
        Engine.Log.Error(msg + Environment.NewLine + new StackTrace(1, true));

    public static void Error(Exception e) => Engine.Log.Exception(e);

    /// <summary>Writes what failed, then the exception with its stack trace.</summary>
    internal static void Error(string msg, Exception e) => Engine.Log.Exception(e, msg);

    public static void Exception(Exception e) => Engine.Log.Exception(e);

    /// <summary>Writes the text of <paramref name="obj"/> to the log unchanged; a null object is an error of the caller.</summary>
    public static void Trace(object obj) => Engine.Log.Info(obj.ToString()!);
}
