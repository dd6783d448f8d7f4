namespace Engine;

/// <summary>What an <see cref="AnimationClip"/> curve drives on its object; rotation is in degrees about the view axis.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    RotationZ,
    ScaleX,
    ScaleY,
}
