using System.Runtime.ExceptionServices;

namespace Core;

public static partial class CTaskHelper
{
    /// <summary>
    /// A countdown barrier: it opens at the arrival that brings the count to zero, resuming the earlier
    /// arrivals in their order; arrivals after that pass at once.
    /// </summary>
    public sealed class CoroutineBlocker
    {
        private int count;
        private List<CTask>? tcss;
        private ExceptionDispatchInfo? _failure;

        public CoroutineBlocker(int count)
        {
            this.count = count;
            tcss = [];
        }

        /// <summary>One arrival; completes when the barrier is open.</summary>
        public async CTask WaitAsync()
        {
            --count;
            if (count < 0)
            {
                return;
            }

            if (count == 0)
            {
                var waiting = tcss!;
                tcss = null;
                foreach (var task in waiting)
                {
                    task.SetResult();
                }

                return;
            }

            var arrival = CTask.Create(true);
            tcss!.Add(arrival);
            await arrival;
        }

        /// <summary>Keeps the first failure that arrives while the barrier is shut; a later one has nobody left to reach but the report.</summary>
        internal void RecordFailure(Exception exception)
        {
            if (count > 0 && _failure is null)
            {
                _failure = ExceptionDispatchInfo.Capture(exception);
                return;
            }

            MainThreadSynchronizationContext.ReportUnhandled(exception);
        }

        internal void ThrowFailure() => _failure?.Throw();
    }
}
