/*
 * Plays the tool row scene by step number, from the inherited skill's tip to a companion ageing
 * out. OpenRun fills the role with known cards before the exploration screen opens, and keeps the
 * companion in _companion for the last step. OnStep then works through the live screen and the
 * role held by RoleEventListener; when either is missing, the step is passed over and not
 * repeated. ArmScripts ties the two together: it names the arms put in the role and the order in
 * which they fire.
 */
using Bootstrap;
using Core;
using Engine;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="ToolRowDemo"/> at theirs, once the game's start-up has finished.</summary>
public sealed class ToolRowDemoSteps : DemoSteps
{
    /// <summary>The arms, in the order they fire: one of each look.</summary>
    public static readonly string[] ArmScripts = ["Skill700", Bullet.Look1Script, Bullet.Look2Script];

    private Card? _companion;

    /// <summary>The language the run is played in, set once start-up has finished (start-up reads the player's own).</summary>
    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;

    protected override int StartFrame => ToolRowDemo.StartFrame;

    protected override void BeginScene()
    {
        _ = OpenRun();
    }

    protected override void OnStep(int step)
    {
        if (step == ToolRowDemo.TipShown)
        {
            ExploreScreen.Instance?.EquipArea?.ShowInheritTip();
        }
        // Hides the tip opened at TipShown before the beast is brought in.
        if (step == ToolRowDemo.EnemyArrives)
        {
            EventManager.Instance.Dispatch(CardTipsManager.HideEvent, null);
            _ = FightDemoSteps.MeetEnemy(ToolRowDemo.EnemyHealth);
        }
        for (var i = 0; i < ArmScripts.Length; i++)
        {
            // With a first shot at 130 and a gap of 50, the arms fire at steps 130, 180 and 230.
            if (step == ToolRowDemo.FirstShot + i * ToolRowDemo.ShotGap)
            {
                Shoot(ArmScripts[i]);
            }
        }
        if (step == ToolRowDemo.CompanionAges && _companion != null && RoleEventListener.Instance?.RoleInfo is { } role)
        {
            // One unit of life is left, so passing one unit of time right after uses it up.
            _companion.lifespan = 1;
            role.PassTime(1, true, false);
        }
    }

    private async CTask OpenRun()
    {
        // The delegate captures this local, so a later change to Language does not alter the
        // running scene.
        var language = Language;
        Common.LanguageHelper.CurrentLanguage = () => language;
        RandomHelper.SetSeed(ToolRowDemo.Seed);
        var role = GameDataRoot.Instance!.StartRun();
        // Clears the starting cards of these four types, so the arms and the companion added below
        // are the only ones. A card without a config matches none of them and stays.
        role.cards.RemoveAll(c => c.cardConfig?.type is CardType.Weapon or CardType.Technique or CardType.Companion or CardType.Pet);
        var rows = ConfigTables.Instance.GetAllConfigs<CardConfig>();
        foreach (var script in ArmScripts)
        {
            role.cards.Add(new Card(rows.First(r => r.scriptName == script)));
        }
        // First takes the earliest matching row and throws if there is none, so the scene depends
        // on the order and content of the card table.
        _companion = new Card(rows.First(r => r.type == CardType.Companion && r.SpecialNPCID == 0));
        _companion.InitMate(1, 40);
        role.cards.Add(_companion);
        role.cards.Add(new Card(rows.First(r => r.type == DropRules.RuneType)));
        role.cards.Add(new Card(rows.First(r => r.scriptName == "Skill1111")));
        MainMenu.Instance?.Close();
        await UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
    }

    private static void Shoot(string script)
    {
        // Needs the table slot, the equipment area and the role together; without any one of them
        // no shot is fired.
        if (ExploreScreen.Instance is not { CardSlotController: { } table, EquipArea: { } area } screen || RoleEventListener.Instance?.RoleInfo is not { } role)
        {
            return;
        }
        var arm = role.cards.First(c => c.cardConfig?.scriptName == script);
        // The shot starts from the slot that shows this arm; an arm with no slot fires nothing.
        if (area.FindController(arm) is { } from)
        {
            _ = screen.ShootBullet(from, table);
        }
    }
}
