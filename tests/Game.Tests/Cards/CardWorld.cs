using Bootstrap;
using Core;
using Model;
using Mono;

namespace Game.Tests.Cards;

/// <summary>
/// The game started on a headless host with the shipped MainPkg, a fresh run's role in play and a holder entity the
/// card views are made under (as a screen would make them).
/// </summary>
internal sealed class CardWorld : IDisposable
{
    public CardWorld()
    {
        World = new GameWorld();
        World.RunStartup();
        Manager = UIManager.Instance!;
        Manager.AddPackage("MainPkg");
        RandomHelper.SetSeed(Seed);
        Role = GameDataRoot.Instance!.StartRun();
        RoleEventListener.Instance = new RoleEventListener { RoleInfo = Role };
        Holder = World.GameRoot!.GameEntity.AddChild<Entity>();
    }

    public const int Seed = 20261231;

    public GameWorld World { get; }

    public UIManager Manager { get; }

    public RoleInfo Role { get; }

    public Entity Holder { get; }

    public static IEnumerable<CardConfig> Rows => ConfigTables.Instance.GetAllConfigs<CardConfig>();

    /// <summary>Runs frames until the task has completed and gives its result.</summary>
    public T Await<T>(CTask<T> task)
    {
        World.RunUntil(() => task.IsCompleted, 600);
        return task.GetResult();
    }

    public void Await(CTask task)
    {
        World.RunUntil(() => task.IsCompleted, 600);
        task.GetResult();
    }

    public CardView? Open(Card card) => Await(Manager.CreateWidgetAsync<CardView>(Holder, false, false, card));

    public void Frames(int count) => World.Host.RunFrames(count);

    /// <summary>
    /// Lets the open card tips grow older than the hide delay (a tip asked for with the tap itself stays), sends the tap
    /// elsewhere that hides them, and runs frames until the tips say they are hidden.
    /// </summary>
    public void HideTips()
    {
        Frames((int)(CardTipsManager.HideDelayMs * 60 / 1000) + 2);
        EventManager.Instance.Dispatch(CardTipsManager.HideEvent, null);
        World.RunUntil(() => !CardTipsManager.Instance!.IsShowing, 600);
    }

    /// <summary>The texts of the tips rows that are on screen, oldest first.</summary>
    public List<string> TipTexts()
    {
        var tips = Manager.GetComponent<TipsPanel>();
        return tips == null ? [] : tips.RisingRows.Concat(tips.LeavingRows).Select(r => r.n0.Text).ToList();
    }

    /// <summary>A card of the row as a run makes it: enemies get their strength, pets their talents, companions their life.</summary>
    public static Card Make(CardConfig row)
    {
        var card = new Card(row);
        if (CardKinds.IsEnemy(row.type))
        {
            card.InitEnemy(1, 120, 30, 0, 0);
        }
        else if (row.type == CardType.Pet && row.PetID != 0)
        {
            card.SetPetConfig(row.PetID);
        }
        return card;
    }

    public void Dispose()
    {
        RoleEventListener.Instance = null;
        World.Dispose();
    }
}
