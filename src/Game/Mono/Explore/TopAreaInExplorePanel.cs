using System.Numerics;
using Common;
using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The top bar of the exploration screen: the role's name, portrait, age, realm, power, experience or blood, hit points
/// with shield, evil-doing, attributes and the breakthrough badge with its chance; its entry to the breakthrough, the
/// settings and leaving the run.
/// </summary>
[UIResource("MainPkg", "TopAreaInExplore")]
public sealed partial class TopAreaInExplorePanel : UIPanel<UI_TopAreaInExplore>
{
    private UiText CultivationLabel => binding.n2;
    private UiImage ExpBarFill => binding.n21;
    public UI_Button37 SettingsButton => binding.n24;
    private UiImage EvilMark => binding.n25;
    private UiImage BloodMark => binding.n33;
    private UiImage LevelUpArrow => binding.com_levelup.n3;
    private UiText ExpText => binding.progress_exp.n3;
    private UiText HpBarText => binding.progress_hp.n4;
    private UiText BloodText => binding.progress_blood.n3;

    /// <summary>Evil-doing and shield show only above these.</summary>
    public const int EvildoingShownAbove = 0, ShieldShownAbove = 0;

    /// <summary>The chance turns gold from this many in 100, and warns below <see cref="ChanceLow"/>.</summary>
    public const float ChanceHigh = 80, ChanceLow = 40;

    public const string Separator = "/";

    /// <summary>Joins the shield to the health it guards: "110+8/110" reads as health plus shield out of the maximum.</summary>
    public const string ShieldSeparator = "+";

    /// <summary>Events the bar follows: the role changed, the top bar changed, health went down or up.</summary>
    public static readonly CustomEventType[] RefreshEvents =
        [RoleEvents.RoleChanged, RoleEvents.TopAreaChanged, RoleEvents.Hit, CustomEventType.AddHealth, RoleEvents.AttributeChanged];

    private RoleInfo? roleInfo;
    private Card? capCard;
    private bool _bloodLayout;
    private CustomEventHandler? _roleChanged;

    public UI_TopAreaInExplore Binding => binding;

    public RoleInfo? RoleInfo => roleInfo;

    /// <summary>Whether the bar shows blood instead of experience (fixed when the bar is bound).</summary>
    public bool BloodLayout => _bloodLayout;

    /// <summary>The exploration screen that made the bar.</summary>
    private ExploreScreen? Screen => ExploreScreen.Of(this);

    protected override void OnInit()
    {
        binding.com_levelup.OnClick.Set(() => _ = LevelUpAsync());
        SettingsButton.OnClick.Set(() => _ = SettingsAsync());
        // The bar shows the path the role cultivates on (blood with a legacy held), and the breakthrough asks that path's need.
        _bloodLayout = RoleEventListener.Instance?.RoleInfo?.ChooseGrowthPath() ?? false;
        CultivationLabel.Visible = !_bloodLayout;
        binding.progress_exp.Visible = !_bloodLayout;
        BloodMark.Visible = _bloodLayout;
        binding.progress_blood.Visible = _bloodLayout;
        _roleChanged ??= OnRoleChanged;
        foreach (var type in RefreshEvents)
        {
            EventManager.Instance.AddEventListener(type, _roleChanged);
        }
        BindNumbersAndHandlers();
    }

    public override CTask<bool> OpenAsync(object?[] args)
    {
        if (args.Length > 0)
        {
            roleInfo = args[0] as RoleInfo;
            if (roleInfo != null)
            {
                binding.text_name.Text = roleInfo.name;
                ApplyHpCap();
                ShowFace();
            }
        }
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    public override void Dispose()
    {
        if (!IsDisposed && _roleChanged != null)
        {
            foreach (var type in RefreshEvents)
            {
                EventManager.Instance.RemoveEventListener(type, _roleChanged);
            }
        }
        if (!IsDisposed)
        {
            UnbindHandlers();
        }
        base.Dispose();
    }

    // Hit points change where these events come from: the cap is applied there, then the bar is drawn.
    private void OnRoleChanged(CustomEventArgs? args)
    {
        ApplyHpCap();
        Refresh();
    }

    /// <summary>
    /// Lowers hit points to the cap of a held cap card, showing what was taken. It runs where hit points change (the
    /// health and role events), never from drawing.
    /// </summary>
    public void ApplyHpCap()
    {
        if (roleInfo == null)
        {
            return;
        }
        var removed = HpCapRule.Apply(roleInfo, out capCard);
        if (removed > 0)
        {
            ShowCap(removed);
        }
    }

    /// <summary>Where flying experience lands, in root coordinates: the end of the bar's filled part.</summary>
    public Vector2 GetExpTargetPoint() => BarEnd(_bloodLayout ? binding.progress_blood : binding.progress_exp);

    public Vector2 GetBloodTargetPoint() => BarEnd(binding.progress_blood);

    public Vector2 GetFaceTargetPoint() =>
        binding.pinchFace.LocalToRoot(new Vector2(binding.pinchFace.Width / 2, binding.pinchFace.Height / 2));

    private static Vector2 BarEnd(UiProgressBar bar) => bar.LocalToRoot(new Vector2(bar.Width * bar.Fraction, bar.Height / 2));
}
