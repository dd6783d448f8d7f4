/*
 * Checks how ProfileStore copies the profile and the advertising setting to a cloud save and back,
 * and how LocalCloudSave treats its folder. Each test opens a RoleWorld, which supplies the clock,
 * the profile and the folders, and tests that need other cloud contents write the file by hand or
 * swap in BrokenCloud. Uploads and downloads return tasks that are expected to be finished on
 * return, so Run reads the result without waiting. A download is judged by its result and by what
 * is left in the local profile.
 */
using System.Text;
using Core;
using Model;

namespace Logic.Tests.Model;

[Collection(RandomSourceCollection.Name)]
public sealed class CloudSaveTests
{
    /// <summary>
    /// Does not wait: a task still pending fails the test here, before GetResult is asked for a
    /// value that is not there.
    /// </summary>
    private static bool Run(CTask<bool> task)
    {
        Assert.True(task.IsCompleted);
        return task.GetResult();
    }

    /// <summary>
    /// The task is already complete, so a download that awaits the answer goes on at once and can
    /// itself finish before Run looks at it.
    /// </summary>
    private static CTask<bool> Answer(bool value)
    {
        var task = CTask<bool>.Create(isPool: false);
        task.SetResult(value);
        return task;
    }

    /// <summary>
    /// Bypasses the upload so that a test can plant broken text. No byte-order mark is written, so
    /// the text alone decides the outcome.
    /// </summary>
    private static void WriteCloud(RoleWorld world, string text)
    {
        Directory.CreateDirectory(world.CloudFolder);
        File.WriteAllText(Path.Combine(world.CloudFolder, ProfileStore.ProfileFileName), text, new UTF8Encoding(false));
    }

    [Fact]
    public void An_uploaded_profile_comes_back_on_download_when_nothing_changed_since()
    {
        using var world = new RoleWorld();
        var profile = RoleWorld.Profile;
        profile.passCount = 3;
        profile.tasks = "[]";
        world.Clock.BeginFrame();

        Assert.True(Run(ProfileStore.Instance.UploadProfile()));
        Assert.Equal(TimeHelper.ClientNow(), PrefsHelper.GetLong(ProfileStore.LastUploadKey));
        // Written straight to the preferences, past the profile's setter, so the value differs but
        // the save time does not move. The local side then does not count as newer, and the
        // download brings 3 back without asking.
        PreferencesStore().SetInt(PlayerBaseData.Key("passCount"), 9);
        var asked = false;
        ProfileStore.Instance.ConfirmReplaceNewer = (_, _) => { asked = true; return Answer(true); };

        Assert.True(Run(ProfileStore.Instance.DownloadProfileAndFlush()));

        Assert.False(asked);
        Assert.Equal(3, profile.passCount);
    }

    private static Engine.PreferencesStore PreferencesStore() => Engine.PreferencesStore.Current;

    [Theory]
    [InlineData(false, false, 5)]
    [InlineData(true, false, 5)]
    [InlineData(true, true, 3)]
    public void A_download_asks_before_older_cloud_data_replaces_newer_local_progress(bool hook, bool answer, int expected)
    {
        using var world = new RoleWorld();
        var profile = RoleWorld.Profile;
        profile.passCount = 3;
        Assert.True(Run(ProfileStore.Instance.UploadProfile()));
        // The clock moves on before the next change, so that the local save time is later than the
        // uploaded one.
        world.Clock.BeginFrame();
        profile.passCount = 5;
        (long local, long cloud)? seen = null;
        // With no hook there is nobody to ask, and the download is refused just as if the answer
        // were no.
        if (hook)
        {
            ProfileStore.Instance.ConfirmReplaceNewer = (local, cloud) => { seen = (local, cloud); return Answer(answer); };
        }

        // The download's result equals the answer: a refusal completes with false and the local 5
        // stays.
        Assert.Equal(answer, Run(ProfileStore.Instance.DownloadProfile()));

        Assert.Equal(expected, profile.passCount);
        if (hook)
        {
            Assert.True(seen!.Value.local > seen.Value.cloud);
        }
    }

    [Theory]
    [InlineData("{\"passCount\": 7, \"adCount\": \"many\"}")]
    [InlineData("{\"passCount\": 7, \"tasks\": \"[{\\\"configID\\\": \"}")]
    [InlineData("{\"passCount\": 7, \"version\": 1.5}")]
    [InlineData("[1, 2]")]
    [InlineData("{\"passCount\": 7, ")]
    public void A_download_that_fails_half_way_leaves_the_local_profile_as_it_was(string cloudText)
    {
        using var world = new RoleWorld();
        var profile = RoleWorld.Profile;
        profile.passCount = 5;
        profile.tasks = "[]";
        // In the first three texts passCount 7 is readable and comes before the bad value. That 5
        // survives shows that nothing is applied until the whole copy has proved usable.
        WriteCloud(world, cloudText);

        Assert.False(Run(ProfileStore.Instance.DownloadProfileAndFlush()));

        Assert.Equal(5, profile.passCount);
        Assert.Equal("[]", profile.tasks);
    }

    /// <summary>
    /// The methods hand back a task that has already failed instead of throwing at the call, so the
    /// error reaches the caller when it awaits.
    /// </summary>
    private sealed class BrokenCloud : ICloudSave
    {
        public CTask Save(string fileName, byte[] bytes) => Fail<CTask>(CTask.Create(isPool: false));

        public CTask<byte[]> Load(string fileName) => Fail(CTask<byte[]>.Create(isPool: false));

        public CTask Delete(string fileName) => Fail(CTask.Create(isPool: false));

        /// <summary>
        /// Being generic, it returns the same task type it was given; the switch finds the concrete
        /// type, since SetException is called on that.
        /// </summary>
        private static T Fail<T>(T task)
        {
            switch (task)
            {
                case CTask plain:
                    plain.SetException(new IOException("the service is away"));
                    break;
                case CTask<byte[]> bytes:
                    bytes.SetException(new IOException("the service is away"));
                    break;
            }
            return task;
        }
    }

    [Fact]
    public void A_failed_upload_completes_false_and_leaves_the_upload_time()
    {
        using var world = new RoleWorld();
        ProfileStore.Instance.Cloud = new BrokenCloud();

        Assert.False(Run(ProfileStore.Instance.UploadProfile()));
        // The upload time is written only after the cloud save succeeds, so a failure leaves no
        // key.
        Assert.False(PrefsHelper.HasKey(ProfileStore.LastUploadKey));
        Assert.False(Run(ProfileStore.Instance.DownloadProfile()));
    }

    [Fact]
    public void A_missing_cloud_file_fails_the_download()
    {
        using var world = new RoleWorld();

        Assert.False(Run(ProfileStore.Instance.DownloadProfile()));
    }

    [Fact]
    public void A_cloud_copy_without_tasks_leaves_the_local_tasks()
    {
        using var world = new RoleWorld();
        var profile = RoleWorld.Profile;
        profile.tasks = "[{\"guid\":1,\"configID\":4,\"progress\":0,\"isCompleted\":false,\"bindable\":{\"Value\":0}}]";
        var tasks = profile.tasks;
        // Written by an editor that puts a byte-order mark in front.
        Directory.CreateDirectory(world.CloudFolder);
        File.WriteAllText(Path.Combine(world.CloudFolder, ProfileStore.ProfileFileName), "{\"passCount\": 8, \"unlockCard\": \"[101]\", \"saveTime\": 99999999999999}", Encoding.UTF8);

        // The huge saveTime makes the cloud copy the newer one, so it is accepted with no
        // confirmation hook set.
        Assert.True(Run(ProfileStore.Instance.DownloadProfile()));

        Assert.Equal(8, profile.passCount);
        Assert.Equal("[101]", profile.unlockCard);
        // A key missing from the cloud copy means "leave alone", not "clear".
        Assert.Equal(tasks, profile.tasks);
    }

    [Fact]
    public void The_advertising_mode_goes_to_its_own_cloud_file_and_back()
    {
        using var world = new RoleWorld();
        var settings = ProfileStore.Instance.GetSettings();
        settings.adMode = 2;

        ProfileStore.Instance.UploadSettingValue();
        // Changed between upload and download so that the 2 can only have come from the cloud
        // file.
        settings.adMode = 0;
        ProfileStore.Instance.DownloadSettingValue();
        Assert.Equal(2, settings.adMode);

        ProfileStore.Instance.DeleteCloudValue();
        Assert.False(File.Exists(Path.Combine(world.CloudFolder, ProfileStore.SettingFileName)));
        settings.adMode = 1;
        // With the file deleted the download changes nothing, so the 1 set just before stays.
        ProfileStore.Instance.DownloadSettingValue();
        Assert.Equal(1, settings.adMode);
    }

    [Fact]
    public void The_local_cloud_refuses_names_that_leave_its_folder()
    {
        using var world = new RoleWorld();
        var cloud = new LocalCloudSave(world.CloudFolder);

        var task = cloud.Save("../outside.json", [1]);

        // Save does not throw at the call; the refusal is held in the task and surfaces on
        // GetResult.
        Assert.Throws<ArgumentException>(() => task.GetResult());
        Assert.False(File.Exists(Path.Combine(world.Folder, "outside.json")));
    }

    [Fact]
    public void A_failed_cloud_copy_leaves_no_temporary_file_and_is_reported()
    {
        using var world = new RoleWorld();
        // A folder where the copy should land: the temporary file is written, the rename fails.
        Directory.CreateDirectory(Path.Combine(world.CloudFolder, ProfileStore.ProfileFileName));
        var reasons = new List<string>();
        // A named function lets the same handler be taken off again below; the store is a shared
        // instance and would otherwise keep it after the test.
        void OnFailed(string reason) => reasons.Add(reason);
        ProfileStore.Instance.CloudCopyFailed += OnFailed;
        using var log = new LogRecorder();
        try
        {
            Assert.False(Run(ProfileStore.Instance.UploadProfile()));
        }
        finally
        {
            ProfileStore.Instance.CloudCopyFailed -= OnFailed;
        }

        Assert.NotEmpty(Assert.Single(reasons));
        // GetFiles leaves out folders, so the one blocking the copy does not count and an empty
        // list means the temporary file is gone.
        Assert.Empty(Directory.GetFiles(world.CloudFolder));
        Assert.False(PrefsHelper.HasKey(ProfileStore.LastUploadKey));
        var error = Assert.Single(log.AtLeast(Engine.LogLevel.Error));
        Assert.Contains("the profile could not be copied to the cloud save", error);
        // The " at " stands for a stack trace, so the log must hold more than the message.
        Assert.Contains(" at ", error);
    }

    [Fact]
    public void Temporary_files_left_in_the_cloud_folder_are_removed_at_start()
    {
        using var world = new RoleWorld();
        Directory.CreateDirectory(world.CloudFolder);
        var copy = Path.Combine(world.CloudFolder, ProfileStore.ProfileFileName);
        File.WriteAllText(copy, "{}");
        File.WriteAllText(copy + LocalCloudSave.TemporarySuffix, "{\"passCo");

        // The constructor does the cleaning, so the instance itself is not needed. The finished
        // copy beside the temporary file must survive.
        _ = new LocalCloudSave(world.CloudFolder);

        Assert.Equal([copy], Directory.GetFiles(world.CloudFolder));
    }
}
