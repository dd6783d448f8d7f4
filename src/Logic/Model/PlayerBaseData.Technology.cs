namespace Model;

public partial class PlayerBaseData
{
    /// <summary>Writes the technology list and the technology points together and saves the store once.</summary>
    public void WriteTechnologyAndPoints(string technologyJson, int points)
    {
        PrefsHelper.SetString(Key(nameof(technology)), technologyJson ?? "");
        PrefsHelper.SetInt(Key(nameof(technologyPoint)), points);
        StampSaveTime();
        ProfileStore.Instance.Flush();
    }
}
