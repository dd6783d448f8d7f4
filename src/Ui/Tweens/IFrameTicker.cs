namespace Ui;

/// <summary>Something stepped by a <see cref="TweenEngine"/> every update (typing, scroll inertia, particles).</summary>
public interface IFrameTicker
{
    /// <summary>Advances by <paramref name="delta"/> seconds of scaled time; returns false to be dropped from the engine.</summary>
    bool Tick(float delta);
}
