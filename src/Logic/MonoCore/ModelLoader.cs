using System.Text.Json;
using Core;
using Engine;
using Ui;

namespace Mono;

/// <summary>
/// Loads the screen effects (the bullets' looks) by bundle and asset name: each is a particle description in
/// <c>assets/&lt;bundle&gt;/&lt;asset&gt;.json</c>, read once and kept until <see cref="ReleaseAll"/>; every load gives a new emitter.
/// </summary>
public static class ModelLoader
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };
    private static readonly Dictionary<string, ParticleEffectDescription> Loaded = [];

    /// <summary>How many effect descriptions are kept now.</summary>
    public static int LoadedCount => Loaded.Count;

    /// <summary>A new emitter of the effect <paramref name="asset"/> of <paramref name="bundle"/>; null (and a warning) when it cannot be read.</summary>
    public static CTask<ParticleEmitter?> LoadAsync(string bundle, string asset)
    {
        var done = CTask<ParticleEmitter?>.Create();
        done.SetResult(Load(bundle, asset));
        return done;
    }

    private static ParticleEmitter? Load(string bundle, string asset)
    {
        var key = bundle + "/" + asset;
        if (!Loaded.TryGetValue(key, out var description))
        {
            try
            {
                if (AssetStore.Current.LoadResource(key + ".json") is not TextAsset text)
                {
                    Log.Warning($"effect \"{key}\" is not in the assets");
                    return null;
                }
                description = JsonSerializer.Deserialize<ParticleEffectDescription>(text.Text, Options)
                    ?? throw new JsonException("the file is empty");
            }
            catch (Exception e) when (e is JsonException or AssetLoadException or ArgumentException)
            {
                Log.Exception(e, $"effect \"{key}\" cannot be read");
                return null;
            }
            Loaded[key] = description;
        }
        return ParticleEmitter.FromDescription(description);
    }

    /// <summary>Lets go of every effect kept; the next load reads its file again.</summary>
    public static void ReleaseAll() => Loaded.Clear();
}
