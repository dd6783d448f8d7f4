namespace Ui;

/// <summary>What the drawing walk hands down the tree: the product of the ancestors' alpha and whether one of them is grayed.</summary>
public readonly struct DrawState(float alpha, bool grayed)
{
    public float Alpha { get; } = alpha;
    public bool Grayed { get; } = grayed;

    /// <summary>The colour as this element must draw it: faded by the inherited alpha, desaturated when grayed.</summary>
    public Color Apply(Color c)
    {
        if (Grayed)
        {
            var l = Luminance(c.R, c.G, c.B);
            c = new Color(l, l, l, c.A);
        }
        return Alpha >= 1f ? c : c.WithAlpha(Alpha);
    }

    /// <summary>Grey level of a colour as the eye sees it (Rec. 601 weights).</summary>
    public static byte Luminance(byte r, byte g, byte b) => (byte)Math.Clamp((int)MathF.Round(0.299f * r + 0.587f * g + 0.114f * b), 0, 255);
}
