using Engine;

namespace Mono;

/// <summary>The colours and sizes the card detail pop-ups share.</summary>
public static class CardTipsStyle
{
    /// <summary>The standard named colours of the pop-ups' lines.</summary>
    public static readonly Color Red = new(255, 0, 0), Green = new(0, 255, 0), White = Color.White, Black = Color.Black,
        Grey = new(128, 128, 128), Yellow = new(255, 235, 4);

    /// <summary>Label and value colour of a plain line: parchment and pale gold, legible on the pop-ups' dark ink.</summary>
    public static readonly Color LineLabel = new(214, 204, 182), LineValue = new(240, 214, 140);

    /// <summary>A tag list longer than this grows the pop-up to its last tag.</summary>
    public const int FitAfterTags = 2;

    /// <summary>Room kept under the last tag of a grown pop-up.</summary>
    public const float FitMargin = 24;

    /// <summary>The bars of the pop-ups run from 0 to this.</summary>
    public const float BarScale = 100f;
}
