using Core;
using Mono;

namespace Model;

/// <summary>The task list, kept as JSON text in the profile; written back when it loads.</summary>
public class TaskComponent : Entity
{
    public static TaskComponent? Instance { get; set; }

    private List<Task> _tasks = [];

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Instance = this;
        var profile = ProfileStore.Instance.GetProfile();
        _tasks = profile.LoadList<Task>(nameof(profile.tasks));
        profile.tasks = JsonHelper.ToJson(_tasks);
        EventManager.Instance.Dispatch(RoleEvents.TasksSaved, null);
    }

    public IReadOnlyList<Task> Tasks => _tasks;

    /// <summary>Adds a task of that row unless the list has one; the profile is written at the next load, not here.</summary>
    public void AddTask(int taskConfigID)
    {
        if (_tasks.Exists(t => t.configID == taskConfigID))
        {
            return;
        }
        _tasks.Add(new Task(taskConfigID));
    }

    /// <summary>Reports that something a task may count happened. No task row counts a kind of event yet, so none changes.</summary>
    public void Finish(int finishType, int finishValue)
    {
    }

    public override void Dispose()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
        base.Dispose();
    }
}
