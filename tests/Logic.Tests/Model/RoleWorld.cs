using Core;
using Engine;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>
/// A fresh preferences store in a folder of its own, the shipped tables, a loaded game data root and a seeded random
/// source; the damage range is collapsed to 100 % so hits are exact. Everything process-wide is put back on dispose.
/// Tables of a fixture may stand in for the shipped ones; the shipped ones are current again after dispose.
/// </summary>
internal sealed class RoleWorld : IDisposable
{
    public const int Seed = 20261231;

    private readonly IDisposable _randomScope;
    private readonly int[] _attackFloat;
    private readonly Func<DeviceLanguage> _languageSource;
    private readonly FrameClock _clock;
    private readonly bool _ownTables;
    private static int _nextRowID = 990_000;

    public RoleWorld(int seed = Seed, DeviceLanguage language = DeviceLanguage.ChineseSimplified, ConfigTables? tables = null)
    {
        _ownTables = tables != null;
        if (tables != null)
        {
            ModelWorld.Use(tables);
        }
        else
        {
            ModelWorld.Use();
        }
        Folder = Path.Combine(Path.GetTempPath(), "role-" + Guid.NewGuid().ToString("N"));
        PreferencesStore.Current = new PreferencesStore(StorePath);
        _clock = FrameClock.Current;
        Clock = FrameClock.CreateFixedStep(1f);
        FrameClock.Current = Clock;
        ProfileStore.Instance.Reset();
        ProfileStore.Instance.Cloud = new LocalCloudSave(CloudFolder);
        _languageSource = SettingsStore.DeviceLanguageSource;
        SettingsStore.DeviceLanguageSource = () => language;
        Random = new ScriptedRandom(seed);
        _randomScope = RandomHelper.UseSourceScoped(Random);
        var constants = ConfigTables.Instance.Constants;
        _attackFloat = constants.attackFloat;
        constants.attackFloat = [100, 100];
        Data = new GameDataRoot();
        GameDataRoot.Instance = Data;
        Data.Load();
        PrefsHelper.SaveCalls = 0;
    }

    public string Folder { get; }

    public string StorePath => Path.Combine(Folder, PreferencesStore.FileName);

    public string CloudFolder => Path.Combine(Folder, "cloud");

    public FrameClock Clock { get; }

    public ScriptedRandom Random { get; }

    public GameDataRoot Data { get; }

    public static PlayerBaseData Profile => ProfileStore.Instance.GetProfile();

    /// <summary>A new run of the data root (<see cref="GameDataRoot.StartRun"/>), its role made the current role.</summary>
    public RoleInfo StartCurrentRun()
    {
        var role = Data.StartRun();
        var listener = new RoleEventListener();
        listener.SetRole(role);
        RoleEventListener.Instance = listener;
        return role;
    }

    /// <summary>A role of the level row at full health with a long life, made the current role.</summary>
    public RoleInfo StartRole(int level = 1)
    {
        var role = new RoleInfo();
        role.SetLevel(level);
        role.lifeSpan = 100;
        var listener = new RoleEventListener();
        listener.SetRole(role);
        RoleEventListener.Instance = listener;
        return role;
    }

    /// <summary>A card of a row made for the test: a treasure with that script and those effect entries.</summary>
    public static Card CardOf(string script, params int[] effectValues) => CardOf(CardType.Treasure, script, effectValues);

    public static Card CardOf(CardType type, string script, params int[] effectValues)
    {
        var id = Interlocked.Increment(ref _nextRowID);
        return new Card
        {
            configID = id,
            cardConfig = new CardConfig { ID = id, type = type, scriptName = script, effectValues = effectValues },
        };
    }

    /// <summary>A tag of a row made for the test.</summary>
    public static Tag TagOf(string script, params int[] effectValues) =>
        new() { tagConfig = new TagConfig { ID = Interlocked.Increment(ref _nextRowID), scriptName = script, effectValues = effectValues } };

    /// <summary>Gives the current role a card carrying the tag.</summary>
    public static Card GiveTag(RoleInfo role, string script, params int[] effectValues)
    {
        var card = CardOf("Skill8");
        card.tags.Add(TagOf(script, effectValues));
        role.cards.Add(card);
        return card;
    }

    public void Dispose()
    {
        RoleEventListener.Instance?.Dispose();
        RoleEventListener.Instance = null;
        GameDataRoot.Instance = null;
        TaskComponent.Instance = null;
        ConfigTables.Instance.Constants.attackFloat = _attackFloat;
        if (_ownTables)
        {
            ModelWorld.Use();
        }
        _randomScope.Dispose();
        SettingsStore.DeviceLanguageSource = _languageSource;
        FrameClock.Current = _clock;
        ProfileStore.Instance.Reset();
        SpareStore.MakeCurrent();
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
