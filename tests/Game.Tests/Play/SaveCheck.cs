using Model;
using Mono;

namespace Game.Tests.Play;

/// <summary>A save point taken by the game's own save calls, then loaded back as Continue loads it, and compared.</summary>
internal static class SaveCheck
{
    /// <summary>Saves the run and its packs, loads them back and asserts they write out exactly as they were saved.</summary>
    public static void SavedRunLoadsBackEqual(string where)
    {
        var data = GameDataRoot.Instance!;
        data.SaveRun();
        data.SaveCardPacks();
        var profile = ProfileStore.Instance.GetProfile();
        var role = profile.roleInfo;
        var packs = profile.cardpack;
        Assert.False(string.IsNullOrEmpty(role), where + ": nothing was saved");
        var loaded = data.LoadRun();
        Assert.NotNull(loaded);
        Assert.True(role == JsonHelper.ToJson(loaded), where + ": the loaded run writes out differently from what was saved");
        Assert.True(packs == JsonHelper.ToJson(loaded.cardPacks), where + ": the loaded packs write out differently from what was saved");
    }
}
