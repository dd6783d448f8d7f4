/*
 * Names the outlines a graph can take.
 */
namespace Ui;

/// <summary>
/// As a mask, only Rectangle can clip by scissor.
/// </summary>
public enum GraphShape { None, Rectangle, RoundedRectangle, Ellipse, Polygon }
