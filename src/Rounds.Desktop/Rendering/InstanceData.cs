using System.Numerics;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// What the lit shader needs of one drawn object besides its mesh and pattern; a shape drawn as an
/// impostor also has its screen rectangle (normalised device min x, min y, max x, max y).
/// </summary>
internal readonly record struct InstanceData(Matrix4x4 Model, Vector4 Color, Vector3 Scale, float Emission, Vector4 Bounds = default);
