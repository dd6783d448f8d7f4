namespace Mono;

/// <summary>How a portrait is drawn: as the character is, as a heart demon's (charmed) or as a puppet's.</summary>
public enum PortraitLook
{
    Normal = 0,
    HeartDemon = 1,
    Puppet = 2,
}
