using Core;
using Model;

namespace Bootstrap;

/// <summary>The rewarded offer's client; it takes its placement from the start-up record when it starts.</summary>
public sealed class RewardedAdClient : Entity
{
    public static RewardedAdClient? Instance;

    private string _placementId = "";

    public bool HasPlacement => _placementId.Length > 0;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Instance = this;
        _placementId = GameDataRoot.Instance?.sdkConfig?.placementId ?? "";
    }
}
