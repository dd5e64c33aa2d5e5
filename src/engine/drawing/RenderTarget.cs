/*
 * Pairs a canvas with the viewport that maps the layout onto it.
 */
using SkiaSharp;

namespace Plumeline.Engine;

public readonly record struct RenderTarget(SKCanvas Canvas, Viewport Viewport);
