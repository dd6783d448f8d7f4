using System.Reflection;
using Bootstrap;
using Common;
using Engine;
using Mono;
using Ui;

namespace Main;

/// <summary>
/// The first screen: fixes the frame rate, reads the start-up record, shows the loading bar and the cycling tips while
/// the resource update runs, hands over to the "Init" template and goes once the bar is full.
/// </summary>
public sealed class Loading : Behaviour
{
    /// <summary>Seconds each tip stays before the next one.</summary>
    public const float TipInterval = 0.5f;

    /// <summary>The template the game is started from.</summary>
    public const string InitTemplateName = "Init";

    public static readonly string[] LoadingTips = ["Loading.", "Loading..", "Loading..."];
    public static readonly string[] DownloadTips = ["Download.", "Download..", "Download..."];

    private SceneEntity? _tree;
    private LoadingPanel? _panel;
    private UiText? _tips;
    private UiSlider? _slider;
    private bool _isHadNetwork;
    private bool _hadEnterGame;
    private float _per;
    private float _currentProgress;
    private bool _isMarkClose;
    private SDKConfig _config = new();
    private float _textEffectIntervalTime;
    private Queue<string> _textEffects = new();
    private bool _ignoreLogin;
    private bool _isNeedUpdate;

    /// <summary>Makes the updater; tests give one pointed at their own server.</summary>
    public Func<SDKConfig, ResourceUpdater> CreateUpdater { get; set; } = config => new ResourceUpdater(config, HotSyncContent.AppHotfixResPath);

    public SDKConfig Config => _config;

    public string TipText => _tips?.Text ?? "";

    public float Progress => _currentProgress;

    public bool HadEnterGame => _hadEnterGame;

    public bool IgnoreLogin => _ignoreLogin;

    public bool IsNeedUpdate => _isNeedUpdate;

    /// <summary>The loading screen's panel while it is on screen.</summary>
    public LoadingPanel? Panel => _panel;

    public override void OnCreate()
    {
        // The game's one frame rate, fixed before anything else runs.
        Application.Current.TargetFrameRate = Bootstrap.GameRoot.TargetFrameRate;
        _config = SDKConfig.Load(AssetStore.Current);
        OpenPanel();
    }

    public override void OnStart()
    {
        _slider = _panel?.Bar;
        _tips = _panel?.Tips;
        if (_tips != null)
        {
            _tips.Text = "";
        }

        _textEffects = new Queue<string>(LoadingTips);
        _isHadNetwork = true;
        _currentProgress = 0;
        var max = (float)(_slider?.Max ?? 100);
        _per = max / Application.Current.TargetFrameRate * max / 100f;
        Show(LoadingTips[0]);

        ResourceUpdater updater;
        try
        {
            updater = CreateUpdater(_config);
        }
        catch (Exception e)
        {
            // Without an updater the game starts on what it has rather than leave the player at a full bar.
            Log.Exception(e, "the resource update cannot start; the game starts without it");
            EnterGame(false);
            return;
        }
        updater.DownloadStarted += () =>
        {
            _isNeedUpdate = true;
            _textEffects = new Queue<string>(DownloadTips);
            Show(DownloadTips[0]);
        };
        _ = StartUpdate(updater);
    }

    public override void OnUpdate()
    {
        if (!_isHadNetwork)
        {
            return;
        }
        _textEffectIntervalTime += FrameClock.Current.DeltaTime;
        if (_textEffectIntervalTime > TipInterval)
        {
            _textEffectIntervalTime -= TipInterval;
            _textEffects.Enqueue(TipText);
            Show(_textEffects.Dequeue());
        }

        var max = (float)(_slider?.Max ?? 100);
        _currentProgress += _per;
        if (_currentProgress >= max)
        {
            _currentProgress = max;
            if (_isMarkClose && _hadEnterGame)
            {
                _isMarkClose = false;
                _isHadNetwork = false;
                Owner.SetActive(false);
                Owner.Destroy();
            }
        }
        if (_slider != null)
        {
            _slider.Value = _currentProgress;
        }
    }

    public override void OnDestroy()
    {
        _panel?.Close();
        _panel = null;
        _tree?.Dispose();
        _tree = null;
    }

    // The game's entity tree and its UI manager come only with the hand-over, so the loading screen's panel lives in a
    // small tree of its own and its component is read straight from its package file.
    private void OpenPanel()
    {
        var resource = typeof(LoadingPanel).GetCustomAttribute<UIResourceAttribute>()!;
        var view = UIPackageFiles.Load(resource.PackageName).CreateObject(resource.ComponentName) as UiComponent
                   ?? throw new InvalidDataException($"UI package {resource.PackageName} has no component {resource.ComponentName}");
        var root = UiRoot.Instance ?? throw new InvalidOperationException("The UI root has not been made yet");
        _tree = new SceneEntity();
        _panel = _tree.AddChild<LoadingPanel>();
        _panel.Init(view);
        root.AddChild(view, FirstScene.LoadingSortingOrder);
        _panel.Show();
    }

    /// <summary>The hand-over: the game starts from the "Init" template; without it the screen stays with a full bar.</summary>
    private void EnterGame(bool login)
    {
        _ignoreLogin = login;
        _isMarkClose = true;
        var template = Owner.Scene.FindTemplate(InitTemplateName);
        if (template == null)
        {
            Log.Error($"no \"{InitTemplateName}\" template to start the game from");
            return;
        }
        Owner.Scene.Instantiate(template);
        _hadEnterGame = true;
    }

    private async Core.CTask StartUpdate(ResourceUpdater updater)
    {
        try
        {
            await updater.Run(EnterGame);
        }
        catch (Exception e)
        {
            Log.Exception(e, "the resource update failed");
        }
    }

    private void Show(string text)
    {
        if (_tips != null)
        {
            _tips.Text = text;
        }
    }
}
