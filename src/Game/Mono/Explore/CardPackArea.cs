using Core;
using Model;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The strip on which card packs appear and travel: one <see cref="CardPackView"/> per pack of the run, new packs made
/// from the run's draw, every pack moved along as the role ages and dropped once it has passed the strip's end.
/// </summary>
[UIResource("MainPkg", "CardPackAreaInExplore")]
public sealed partial class CardPackArea : UIPanel<UI_CardPackAreaInExplore>
{
    /// <summary>A pack's scale on the strip.</summary>
    public const float PackScale = 0.7f;

    /// <summary>Free room kept at each end of the strip.</summary>
    public const float StripMargin = 16;

    /// <summary>A pack crosses the strip in this many pack intervals, so this many packs fit side by side.</summary>
    public const int PacksAcrossStrip = 5;

    /// <summary>The packs' top edge on the strip.</summary>
    public const float PackY = 34;

    /// <summary>Seconds a pack glides to its place while the role sleeps (divided by the screen's speed).</summary>
    public const float GlideSeconds = 0.4f;

    /// <summary>Packs a new run starts with when it has none, and the cards of a drawn pack.</summary>
    public const int FirstPacks = 3, PackCards = ExploreRules.PackCards;

    /// <summary>The index <see cref="FirstPack"/> reads: the oldest pack, nearest the strip's end.</summary>
    public const int FirstPackIndex = 0;

    /// <summary>A resumed fight needs the enemy still alive: hit points above this.</summary>
    public const int ResumeFightHpAbove = 0;

    private RoleInfo? role;
    private List<CardPackView> packViews = [];
    private float ageScale;
    private int currentAge;

    public UI_CardPackAreaInExplore Binding => binding;

    public IReadOnlyList<CardPackView> PackViews => packViews;

    /// <summary>Every pack on the strip writes its price again with the price event now running, or without one.</summary>
    public void ReapplyEventPrices()
    {
        foreach (var view in packViews)
        {
            view.ReapplyEventPrice();
        }
    }

    /// <summary>Design units a pack travels per action step.</summary>
    public float AgeScale => ageScale;

    protected override void OnInit()
    {
        var interval = Math.Max(1, ConfigTables.Instance.Constants.cardPackInterval);
        ageScale = StripSpan / (interval * (PacksAcrossStrip - 1f));
        binding.showCardMask.Visible = false;
        binding.showCardMask.Touchable = false;
    }

    /// <summary>How far a pack travels from its start at the right to the strip's left end.</summary>
    public float StripSpan => binding.Width - 2 * StripMargin - CardPackView.PackWidth * PackScale;

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        role = args.Length > 0 ? args[0] as RoleInfo : null;
        await BuildPacksAsync();
        return !IsDisposed;
    }

    /// <summary>
    /// The views of the packs the run has, in its order; a run without packs gets its first packs: the plain ones, then
    /// the advertised and store packs its cards call for (<see cref="ExploreRules.ExtraFirstPacks"/>). The first packs of a
    /// run are spread one interval apart; packs that were already on the strip keep their place, so a reopened run shows
    /// them where they were.
    /// </summary>
    public async CTask BuildPacksAsync()
    {
        packViews = [];
        if (role == null)
        {
            return;
        }
        foreach (var pack in role.cardPacks.ToArray())
        {
            await AddViewAsync(pack);
        }
        if (role.cardPacks.Count == 0)
        {
            for (var i = 0; i < FirstPacks; i++)
            {
                await GenerateCardPackAsync(false, false, false);
            }
            foreach (var flags in ExploreRules.ExtraFirstPacks())
            {
                await GenerateCardPackAsync(flags.IsPeek, flags.IsStore, flags.IsAD);
            }
        }
        if (AllMadeTogether(role.cardPacks))
        {
            Spread(role.cardPacks, ConfigTables.Instance.Constants.cardPackInterval, (int)role.cardPacks[0].generateAge);
        }
        UpdatePacks(false);
    }

    /// <summary>
    /// Whether the packs are the first packs of a run, made at one moment (more than one, all of one age): they are spread
    /// behind the first. Packs that have been on the strip have ages of their own and are left where they are.
    /// </summary>
    public static bool AllMadeTogether(IReadOnlyList<CardPack> packs)
    {
        if (packs.Count < 2)
        {
            return false;
        }
        for (var i = 1; i < packs.Count; i++)
        {
            if (packs[i].generateAge != packs[0].generateAge)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Spreads new packs: the first at <paramref name="now"/>, each further one an interval older.</summary>
    public static void Spread(IReadOnlyList<CardPack> packs, int interval, int now)
    {
        for (var i = 0; i < packs.Count; i++)
        {
            packs[i].generateAge = now - i * (float)interval;
        }
    }

    /// <summary>Runs the redraw of every pack view.</summary>
    public void RefreshPacks()
    {
        foreach (var view in packViews)
        {
            view.Refresh();
        }
    }

    public CardPackView? FirstPack => packViews.Count > FirstPackIndex ? packViews[FirstPackIndex] : null;

    /// <summary>Takes a pack's view off the strip and the pack out of the run (a pack used up or expired).</summary>
    public void RemovePack(CardPack pack)
    {
        role?.cardPacks.Remove(pack);
        for (var i = packViews.Count - 1; i >= 0; i--)
        {
            if (packViews[i].Pack == pack)
            {
                packViews[i].Dispose();
                packViews.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Places every pack by the age it has travelled; every pack that has passed the strip's end leaves in this one pass.
    /// While the role sleeps the packs glide to their places.
    /// </summary>
    public void UpdatePacks(bool animate)
    {
        if (role == null || IsDisposed)
        {
            return;
        }
        currentAge = role.ElapsedTime;
        var span = StripSpan;
        var glide = animate && ExploreScreen.Of(this) is { Sleeping: true } screen ? GlideSeconds / screen.TimeSpeed : 0f;
        var kept = 0;
        for (var i = 0; i < packViews.Count; i++)
        {
            var view = packViews[i];
            var pack = view.Pack;
            var travelled = (currentAge - pack.generateAge) * ageScale;
            if (travelled > span)
            {
                role.cardPacks.Remove(pack);
                view.Dispose();
                continue;
            }
            packViews[kept++] = view;
            var x = binding.Width - StripMargin - CardPackView.PackWidth * PackScale - Math.Max(0, travelled);
            var component = view.Component!;
            if (glide > 0)
            {
                Ui.ElementTweens.TweenMove(component, new System.Numerics.Vector2(x, PackY), glide);
            }
            else
            {
                component.SetPosition(x, PackY);
            }
        }
        packViews.RemoveRange(kept, packViews.Count - kept);
    }

    public void UpdatePacks() => UpdatePacks(true);

    /// <summary>A fight that was under way when the run was left goes on with the enemy still in its pack.</summary>
    public void ResumeFight()
    {
        if (role == null)
        {
            return;
        }
        if (role.isInFighting && role.enemyCard is { } enemy && enemy.hp > ResumeFightHpAbove && role.enemyCardPack is { } pack)
        {
            foreach (var view in packViews)
            {
                if (view.Pack.guid == pack.guid && view.Pack.cards.Count > 0)
                {
                    view.ResolveCard(enemy.cardConfig?.costLiftspan ?? 0, true);
                    return;
                }
            }
        }
        role.isInFighting = false;
    }

    private async CTask<CardPackView?> AddViewAsync(CardPack pack)
    {
        if (UIManager.Instance is not { } manager)
        {
            return null;
        }
        var view = await manager.CreateWidgetAsync<CardPackView>(this, false, false, pack);
        if (view?.Component is not { } component || IsDisposed)
        {
            view?.Dispose();
            return null;
        }
        binding.AddChild(component);
        component.SetScale(PackScale, PackScale);
        component.SetPosition(binding.Width - StripMargin - CardPackView.PackWidth * PackScale, PackY);
        packViews.Add(view);
        return view;
    }
}
