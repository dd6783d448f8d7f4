using Bootstrap;
using Core;
using Engine;
using Main;
using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>A run with a spirit beast on the table that would not trust the role: the make-friends offer over it.</summary>
public static class BefriendDemo
{
    public const string Name = "befriend-offer";

    /// <summary>The frame of the first step, once start-up has finished.</summary>
    public const int StartFrame = 80;

    /// <summary>Frames after the start at which the offer opens over the beast (waiting on the table with its buttons), and by which it has settled.</summary>
    public const int OfferOpens = 60, OfferShown = 120;

    public const int Seed = 20261231;

    /// <summary>The beast met: a blue pet.</summary>
    public const int PetCard = 1902;

    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(BefriendDemo)).AddBehaviour<BefriendDemoSteps>();
        return FirstScene.Clear;
    }
}
