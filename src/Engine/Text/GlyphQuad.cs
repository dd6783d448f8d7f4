namespace Engine;

/// <summary>One glyph to draw: a rectangle of an atlas page placed in design units.</summary>
public readonly record struct GlyphQuad(int Page, RectF Source, RectF Dest);
