using System.Text.Json.Serialization;
using Core;

namespace Model;

/// <summary>One entry of the task list; its progress is observed through <see cref="bindable"/>.</summary>
public class Task : IJsonOnDeserialized
{
    public const int StartProgress = 0;
    public const int ConstructionStep = 0;
    public const string ProgressLogText = "task progress: ";

    public long guid;
    public int configID;
    public int progress;
    public bool isCompleted;
    public BindableValue<int> bindable;

    [JsonConstructor]
    public Task()
    {
        bindable = new BindableValue<int>(StartProgress);
        bindable.Changed += OnProgressChanged;
    }

    public Task(int configID)
    {
        bindable = new BindableValue<int>(StartProgress);
        guid = IdGenerater.GenerateId();
        this.configID = configID;
        bindable.Changed += OnProgressChanged;
        bindable.Value = bindable.Value + ConstructionStep;
    }

    public void OnProgressChanged(int value)
    {
        LogHelper.Log(ProgressLogText + value);
    }

    /// <summary>The reader replaces <see cref="bindable"/> with a fresh object, so the listener is hung on again.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        bindable ??= new BindableValue<int>(StartProgress);
        bindable.Changed -= OnProgressChanged;
        bindable.Changed += OnProgressChanged;
    }
}
