using Core;

namespace Core.Tests.Tasks;

/// <summary>Points the fire-and-forget failure hook at a list for one test and puts the old hook back afterwards.</summary>
internal sealed class ReportedFailures : IDisposable
{
    private readonly Action<Exception> _previous;
    private readonly List<Exception> _reported = [];

    public ReportedFailures()
    {
        _previous = MainThreadSynchronizationContext.UnhandledExceptionHandler;
        MainThreadSynchronizationContext.UnhandledExceptionHandler = e =>
        {
            lock (_reported)
            {
                _reported.Add(e);
            }
        };
    }

    public bool Contains(Exception exception)
    {
        lock (_reported)
        {
            return _reported.Contains(exception);
        }
    }

    public Exception? WithMessage(string message)
    {
        lock (_reported)
        {
            return _reported.Find(e => e.Message == message);
        }
    }

    public void Dispose() => MainThreadSynchronizationContext.UnhandledExceptionHandler = _previous;
}

/// <summary>Tests that replace the process-wide failure hook never run at the same time.</summary>
[CollectionDefinition(Name)]
public sealed class FailureHookCollection
{
    public const string Name = "Failure hook";
}
