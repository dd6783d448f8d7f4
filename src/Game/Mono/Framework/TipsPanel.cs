using Core;
using Engine;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The floating tips of the whole game: up to ten rows at a time, each showing one text that rises and fades. A text
/// that arrives while every row is busy is dropped, and its caller is told so.
/// </summary>
[UIResource("MainPkg", "Tips")]
public sealed class TipsPanel : UIPanel<UI_Tips>
{
    /// <summary>Where a new tip starts, as a fraction of the view's height from its top.</summary>
    public const float StartHeightFactor = 0.42f;

    /// <summary>Alpha of a free row (out of sight) and of a row as its tip starts rising.</summary>
    public const float RestingAlpha = 0f;
    public const float VisibleAlpha = 1f;

    /// <summary>How far a tip rises while it fades, in design units.</summary>
    public const float RiseDistance = 240f;

    /// <summary>Gap between a tip and the one started before it, when that one is still near the start.</summary>
    public const float RowGap = 8f;

    public const float RiseDuration = 1.6f;

    /// <summary>Tips rise at one speed, so a column of them keeps its gaps.</summary>
    public const Ease RiseEase = Ease.Linear;
    public const float FadeDuration = 1.6f;

    /// <summary>The fade holds the tip nearly whole for most of its rise and takes it away at the end.</summary>
    public const Ease FadeEase = Ease.QuartIn;

    /// <summary>Seconds a flagged tip (a warning: a full bag, too few stones) stays still and whole before it rises and fades.</summary>
    public const float WarningHoldSeconds = 1.5f;

    /// <summary>Colour of a flagged tip's text: a warning.</summary>
    public static readonly Color WarningColour = new(0xF0, 0x8A, 0x6C);

    private Stack<UI_TipsWidget> _free = new();
    private SortedDictionary<long, UI_TipsWidget> _rising = new();
    private SortedDictionary<long, UI_TipsWidget> _leaving = new();
    private readonly List<long> _done = new();
    private readonly Dictionary<UI_TipsWidget, Color> _inks = new();
    private readonly HashSet<UI_TipsWidget> _flagged = new();
    private float _startHeight;
    private UI_TipsWidget? _newest;
    private string? _nextText;
    private bool _nextFlag;

    /// <summary>Where a new tip starts, in the panel's coordinates.</summary>
    public float StartHeight => _startHeight;

    /// <summary>Rows free for the next tip.</summary>
    public int FreeRows => _free.Count;

    /// <summary>The rows whose tips were started since the last <see cref="Advance"/>, oldest first.</summary>
    public IEnumerable<UI_TipsWidget> RisingRows => _rising.Values;

    /// <summary>The rows whose tips are rising and fading, oldest first.</summary>
    public IEnumerable<UI_TipsWidget> LeavingRows => _leaving.Values;

    protected override void OnInit()
    {
        _free = new Stack<UI_TipsWidget>();
        _rising = new SortedDictionary<long, UI_TipsWidget>();
        _leaving = new SortedDictionary<long, UI_TipsWidget>();
        _inks.Clear();
        _flagged.Clear();
        _nextText = null;
        _newest = null;
        // Pushed n0 first, so n9 is used first.
        foreach (var row in new[] { binding.n0, binding.n1, binding.n2, binding.n3, binding.n4, binding.n5, binding.n6, binding.n7, binding.n8, binding.n9 })
        {
            row.Alpha = RestingAlpha;
            _inks[row] = RowText(row).Color;
            _free.Push(row);
        }
        // Tips never take the pointer from what lies under them.
        binding.Touchable = false;
        var root = UiRoot.Instance;
        if (root != null)
        {
            binding.SetSize(root.ViewWidth, root.ViewHeight);
        }
        _startHeight = (root?.ViewHeight ?? UiRoot.DesignHeight) * StartHeightFactor;
    }

    /// <summary>Shows the text on the next free row; the result is false when every row was busy and the text was dropped.</summary>
    public CTask<bool> EnqueueAsync(string text, bool flag)
    {
        _nextText = text;
        _nextFlag = flag;
        var task = CTask<bool>.Create();
        task.SetResult(ShowNext());
        return task;
    }

    public override void Show()
    {
        base.Show();
        ShowNext();
    }

    /// <summary>The panel's frame step: frees the rows whose tips have gone and sets the rows started since the last step rising.</summary>
    [CustomMethod(CustomMethodType.Update)]
    public void Advance()
    {
        _done.Clear();
        foreach (var (key, row) in _leaving)
        {
            if (!row.IsTweening())
            {
                _done.Add(key);
            }
        }
        foreach (var key in _done)
        {
            var row = _leaving[key];
            _leaving.Remove(key);
            row.Alpha = RestingAlpha;
            _free.Push(row);
            if (row == _newest)
            {
                _newest = null;
            }
        }

        // A tip starts at the start height, or one row below the tip before it while that one is still nearer than a
        // row to it; all rise at one speed, so the tips never run into each other.
        var newest = _newest;
        foreach (var (key, row) in _rising)
        {
            var y = newest == null ? _startHeight : MathF.Max(_startHeight, newest.Y + newest.Height + RowGap);
            row.Y = y;
            row.Alpha = VisibleAlpha;
            // A warning (a flagged tip) first holds still long enough to be read, then goes as every tip does.
            var hold = _flagged.Remove(row) ? WarningHoldSeconds : 0f;
            row.TweenMoveY(y - RiseDistance, RiseDuration).WithEase(RiseEase).WithDelay(hold);
            row.TweenFade(RestingAlpha, FadeDuration).WithEase(FadeEase).WithDelay(hold);
            _leaving.Add(key, row);
            newest = row;
        }
        _newest = newest;
        _rising.Clear();
    }

    private bool ShowNext()
    {
        if (_nextText == null)
        {
            return false;
        }
        var text = _nextText;
        _nextText = null;
        if (!_free.TryPop(out var row))
        {
            return false;
        }
        RowText(row).Text = text;
        RowText(row).Color = _nextFlag ? WarningColour : _inks[row];
        if (_nextFlag)
        {
            _flagged.Add(row);
        }
        // It shows from the next frame step, which places it; until then it stays out of sight.
        _rising.Add(IdGenerater.GenerateId(), row);
        return true;
    }

    /// <summary>The text of a row: the tip it carries.</summary>
    private static UiText RowText(UI_TipsWidget row) => row.n0;
}
