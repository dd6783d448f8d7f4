/*
 * Checks how TaskComponent loads its list from the profile's JSON text, writes it back on Awake
 * and adds tasks. Each test prepares the stored text inside a RoleWorld before calling Awake,
 * because the text is read there.
 */
using Model;

namespace Logic.Tests.Model;

[Collection(RandomSourceCollection.Name)]
public sealed class TaskComponentTests
{
    [Fact]
    public void On_an_empty_profile_the_list_writes_an_empty_list_and_raises_the_save_once()
    {
        using var world = new RoleWorld();
        // Deleting the key tests a profile that has never stored tasks, which differs from one
        // holding an empty list.
        Engine.PreferencesStore.Current.DeleteKey(PlayerBaseData.Key("tasks"));
        using var events = new EventRecorder(RoleEvents.TasksSaved);

        new TaskComponent().Awake();

        Assert.Empty(TaskComponent.Instance!.Tasks);
        Assert.Equal("[]", RoleWorld.Profile.tasks);
        Assert.Single(events.Raised);
    }

    [Fact]
    public void The_list_loads_writes_itself_back_and_adding_does_not_write()
    {
        using var world = new RoleWorld();
        RoleWorld.Profile.tasks = "[{\"guid\":5,\"configID\":4,\"progress\":2,\"isCompleted\":false,\"bindable\":{\"Value\":2}}]";
        var tasks = new TaskComponent();
        tasks.Awake();
        // Taken before the calls to AddTask, so the later comparison shows that adding left the
        // stored text alone. The second 7 and the already loaded 4 are ignored, which gives [4,
        // 7].
        var written = RoleWorld.Profile.tasks;

        tasks.AddTask(7);
        tasks.AddTask(7);
        tasks.AddTask(4);

        var loaded = tasks.Tasks[0];
        Assert.Equal((5L, 4, 2, 2), (loaded.guid, loaded.configID, loaded.progress, loaded.bindable.Value));
        Assert.Equal([4, 7], tasks.Tasks.Select(t => t.configID));
        Assert.Equal("[{\"guid\":5,\"configID\":4,\"progress\":2,\"isCompleted\":false,\"bindable\":{\"Value\":2}}]", written);
        Assert.Equal(written, RoleWorld.Profile.tasks);
        tasks.Finish(1, 1);
        Assert.Equal(2, tasks.Tasks.Count);
    }

    [Fact]
    public void An_unreadable_task_list_starts_empty_and_keeps_the_text_aside()
    {
        using var world = new RoleWorld();
        RoleWorld.Profile.tasks = "[{\"guid\":";

        new TaskComponent().Awake();

        Assert.Empty(TaskComponent.Instance!.Tasks);
        Assert.Equal("[]", RoleWorld.Profile.tasks);
        // The broken text stays readable under the backup key although the profile itself now
        // holds an empty list.
        Assert.Equal("[{\"guid\":", PrefsHelper.GetString("profile.tasks" + PlayerBaseData.BackupSuffix));
    }
}
