namespace Mono;

/// <summary>A pool of one revealer type, as <see cref="FogRevealerPool{T}.All"/> lists them.</summary>
public interface IFogRevealerPool
{
    void Recycle(FogRevealer revealer);

    void Clear();
}
