/*
 * Lets one test body drive CTaskHelper.WaitAll and WaitAny through their array and list, plain and
 * generic overloads. The form fixed at construction chooses which of two rows of pending tasks is
 * waited on, and Complete and Fail act on that same row. A test can therefore finish sources by
 * index without knowing the form.
 */
using Core;

namespace Core.Tests.Tasks;

public enum CombinatorForm
{
    Array,
    GenericArray,
    List,
    GenericList,
}

/// <summary>A row of pending tasks handed to one of the combinator forms, completed or failed by index.</summary>
internal sealed class CombinatorSources
{
    private readonly CombinatorForm _form;
    private readonly CTask[] _plain;
    private readonly CTask<int>[] _typed;

    public CombinatorSources(CombinatorForm form, int count)
    {
        _form = form;
        _plain = new CTask[count];
        _typed = new CTask<int>[count];
        for (var i = 0; i < count; i++)
        {
            _plain[i] = CTask.Create();
            _typed[i] = CTask<int>.Create();
        }
    }

    /// <summary>
    /// Has to agree with the switches in WaitAll and WaitAny; otherwise Complete would finish tasks
    /// nobody waits for.
    /// </summary>
    private bool Generic => _form is CombinatorForm.GenericArray or CombinatorForm.GenericList;

    public void Complete(int index)
    {
        if (Generic)
        {
            _typed[index].SetResult(index);
        }
        else
        {
            _plain[index].SetResult();
        }
    }

    public void Fail(int index, Exception exception)
    {
        if (Generic)
        {
            _typed[index].SetException(exception);
        }
        else
        {
            _plain[index].SetException(exception);
        }
    }

    public CTask<bool> WaitAll() => _form switch
    {
        CombinatorForm.Array => CTaskHelper.WaitAll(_plain),
        CombinatorForm.GenericArray => CTaskHelper.WaitAll(_typed),
        CombinatorForm.List => CTaskHelper.WaitAll(_plain.ToList()),
        _ => CTaskHelper.WaitAll(_typed.ToList()),
    };

    /// <summary>
    /// List and GenericList both end in the throwing arm, so tests may pass only the array forms
    /// here.
    /// </summary>
    public CTask<bool> WaitAny() => _form switch
    {
        CombinatorForm.Array => CTaskHelper.WaitAny(_plain),
        CombinatorForm.GenericArray => CTaskHelper.WaitAny(_typed),
        _ => throw new ArgumentOutOfRangeException(nameof(_form), "WaitAny has no list form."),
    };
}
