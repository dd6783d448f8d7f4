using Core;
using Engine;
using Ui;

namespace Mono;

public sealed partial class EquipArea
{
    /// <summary>The painting requestor of the drop-target highlight.</summary>
    public const int HighlightRequestor = 19;

    /// <summary>The shader of the highlight and its uniforms.</summary>
    public const string HighlightShader = "flicker", IntensityProperty = "intensity", ColourProperty = "highlightColor";

    /// <summary>The highlight's strength once it has faded in, and the bounds of its flicker around it.</summary>
    public const float HighlightIntensity = 0.45f, FlickerLow = 0.8f, FlickerHigh = 1.2f;

    /// <summary>Seconds of the fade in and of the fade out; the alpha a target fades in from and is given back.</summary>
    public const float HighlightFadeSeconds = 0.15f, HighlightStartAlpha = 0.75f, RestoredAlpha = 1f;

    /// <summary>The highlight colours of a target open to the card, taking it and refusing it.</summary>
    public static readonly Color OpenColour = new(0xA8, 0xD8, 0xC0, 0xFF), AcceptColour = new(0xF2, 0xC9, 0x4C, 0xFF),
        RefuseColour = new(0xD9, 0x4A, 0x3A, 0xFF);

    /// <summary>Seed of the flicker's own draws: a highlight never takes numbers from the run's random source.</summary>
    public const int FlickerSeed = 19;

    private readonly Random _flicker = new(FlickerSeed);
    private CardSlotState highlightState;
    private CTask? highlightTask, clearTask;
    private UiObject? highlighted;
    private UiPainting? _painting;
    private float _fadeTime;
    private int _highlightVersion;

    public CardSlotState HighlightState => highlightState;

    /// <summary>The target lit now (or last), or null.</summary>
    public UiObject? Highlighted => highlighted;

    /// <summary>True once a highlight has faded in and its shader is on.</summary>
    public bool HighlightShown => _painting?.ShaderName == HighlightShader;

    /// <summary>
    /// Lights the target up for the state: it fades in, then the flickering shader goes on. A highlight started while
    /// another is fading in takes its place; the earlier request completes at once without lighting its target.
    /// </summary>
    public async CTask HighlightAsync(UiObject component, CardSlotState state)
    {
        CompletePending(ref highlightTask);
        CompletePending(ref clearTask);
        if (highlighted != null && !ReferenceEquals(highlighted, component))
        {
            highlighted.LeavePaintingMode(HighlightRequestor);
        }
        var version = ++_highlightVersion;
        highlighted = component;
        highlightState = state;
        _fadeTime = 0;
        component.Alpha = HighlightStartAlpha;
        _painting = component.EnterPaintingMode(HighlightRequestor);
        var task = CTask.Create(false);
        highlightTask = task;
        await task;
        if (version != _highlightVersion || IsDisposed)
        {
            return;
        }
        _painting.ShaderName = HighlightShader;
        _painting.SetColour(ColourProperty, ColourOf(state));
        _painting.SetFloat(IntensityProperty, HighlightIntensity);
    }

    /// <summary>Takes the highlight off the target: its alpha comes back, painting ends and the fade out runs.</summary>
    public async CTask ClearHighlightAsync(UiObject component)
    {
        CompletePending(ref highlightTask);
        CompletePending(ref clearTask);
        ++_highlightVersion;
        highlighted = component;
        component.Alpha = RestoredAlpha;
        component.LeavePaintingMode(HighlightRequestor);
        _painting = null;
        highlightState = CardSlotState.Idle;
        _fadeTime = 0;
        var task = CTask.Create(false);
        clearTask = task;
        await task;
    }

    public static Color ColourOf(CardSlotState state) => state switch
    {
        CardSlotState.Accepting => AcceptColour,
        CardSlotState.Refusing => RefuseColour,
        _ => OpenColour,
    };

    [CustomMethod(CustomMethodType.Update)]
    public void OnFrame()
    {
        StepHighlight(FrameClock.Current.DeltaTime);
        StepRuneDrag(FrameClock.Current.DeltaTime);
    }

    /// <summary>Runs the fades and the flicker for one frame.</summary>
    public void StepHighlight(float deltaSeconds)
    {
        if (highlightTask != null)
        {
            _fadeTime += deltaSeconds;
            if (highlighted != null)
            {
                highlighted.Alpha = HighlightStartAlpha + (RestoredAlpha - HighlightStartAlpha) * MathF.Min(1, _fadeTime / HighlightFadeSeconds);
            }
            if (_fadeTime >= HighlightFadeSeconds)
            {
                CompletePending(ref highlightTask);
            }
        }
        else if (clearTask != null)
        {
            _fadeTime += deltaSeconds;
            if (_fadeTime >= HighlightFadeSeconds)
            {
                CompletePending(ref clearTask);
            }
        }
        else if (_painting is { } lit && lit.ShaderName == HighlightShader)
        {
            lit.SetFloat(IntensityProperty, HighlightIntensity * (FlickerLow + (FlickerHigh - FlickerLow) * _flicker.NextSingle()));
        }
    }

    private static void CompletePending(ref CTask? task)
    {
        var pending = task;
        task = null;
        pending?.SetResult();
    }

    private void EndHighlights()
    {
        _highlightVersion++;
        highlighted?.LeavePaintingMode(HighlightRequestor);
        highlighted = null;
        _painting = null;
        CompletePending(ref highlightTask);
        CompletePending(ref clearTask);
    }
}
