/*
 * Covers the scene roots of Define, the folder order of PathHelper and the output of LogHelper.
 * Each test has a CoreWorld to read log lines from and a data folder path of its own, which is not
 * created up front and is deleted only if it came to exist. Scene.Current and Application.Current
 * are static, so a test sets the one it needs before it reads Define or PathHelper.
 */
using System.Numerics;
using Core;
using Core.Tests.Support;
using Engine;

namespace Core.Tests.Helpers;

[Collection(CoreCollection.Name)]
public sealed class SceneAndPathTests : IDisposable
{
    private readonly CoreWorld _world = new();
    private readonly string _data = Path.Combine(Path.GetTempPath(), "core-paths-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        _world.Dispose();
        if (Directory.Exists(_data))
        {
            Directory.Delete(_data, true);
        }
    }

    [Fact]
    public void Scene_roots_are_made_once_by_name_and_again_after_being_destroyed()
    {
        // A new scene, so that no root made by an earlier test can be found.
        Scene.Current = new Scene();
        var pool = Define.pool;
        Assert.Equal("[Pool]", pool.Owner.Name);
        Assert.Same(pool, Define.pool);
        Assert.Same(pool.Owner, Scene.Current.Find("[Pool]"));
        Assert.Equal(new Vector3(0f, 1.6f, 0f), Define.roleRoot.LocalPosition);
        Assert.Equal(["[Root]", "[Sound]", "[Effect]"], new[] { Define.root, Define.sound, Define.effect }.Select(t => t.Owner.Name));

        pool.Owner.Destroy();
        // The getter must notice that its root was destroyed and make another, not hand out the
        // dead one.
        Assert.NotSame(pool, Define.pool);
        Assert.False(Define.pool.Owner.IsDestroyed);
        Assert.Equal(1334f / 750f, Define.ratio);
    }

    [Fact]
    public void Resources_are_read_from_the_hot_update_folder_first()
    {
        Application.Current = HeadlessHost.CreateApplication(_data);
        var hotfix = PathHelper.AppHotfixResPath;
        Assert.Equal(Application.Current.DataFolder + "/" + Application.Identifier + "/", hotfix);
        // With no file in the update folder the path falls back to the assets folder.
        Assert.Equal(Path.Combine(Application.Current.AssetsFolder, "ui"), PathHelper.GetResPath("ui"));
        // Reading the paths leaves no empty update folder in the player's data folder.
        Assert.False(Directory.Exists(hotfix));
        Assert.Empty(_world.Lines);

        Directory.CreateDirectory(hotfix);
        File.WriteAllText(Path.Combine(hotfix, "ui"), "newer");
        // The same call now gives the other folder, so the choice is made at each call and not
        // remembered from the first.
        Assert.Equal(Path.Combine(hotfix, "ui"), PathHelper.GetResPath("ui"));
    }

    [Fact]
    public void Trace_writes_the_text_unchanged_and_the_quiet_calls_write_nothing()
    {
        LogHelper.Log("quiet");
        LogHelper.Log((object)3);
        LogHelper.Warning("quiet");
        LogHelper.Trace(new System.Text.StringBuilder("<color=red>[as is]</color>"));
        LogHelper.Error("visible");
        LogHelper.Exception(new InvalidOperationException("thrown"));

        var lines = _world.Lines;
        Assert.Equal("<color=red>[as is]</color>", lines[0]);
        // Only Trace, Error and Exception wrote a line, in the order they were called.
        Assert.Equal(3, lines.Count);
        Assert.Contains("visible", lines[1]);
        // The error line also names the method that called LogHelper.Error.
        Assert.Contains(nameof(Trace_writes_the_text_unchanged_and_the_quiet_calls_write_nothing), lines[1]);
        Assert.Contains("thrown", lines[2]);
        // Trace has no fallback for null, and callers see the exception.
        Assert.Throws<NullReferenceException>(() => LogHelper.Trace(null!));
    }
}
