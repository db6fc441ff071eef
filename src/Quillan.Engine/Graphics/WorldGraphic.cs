namespace Quillan.Engine;

/// <summary>A graphic of the world waiting to be drawn, with the alpha of the groups above it.</summary>
readonly record struct WorldGraphic(Graphic Graphic, float Alpha, int Order);
