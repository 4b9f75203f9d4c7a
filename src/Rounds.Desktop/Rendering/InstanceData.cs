using System.Numerics;

namespace Rounds.Desktop.Rendering;

/// <summary>What the lit shader needs of one drawn object besides its mesh and pattern.</summary>
internal readonly record struct InstanceData(Matrix4x4 Model, Vector4 Color, Vector3 Scale, float Emission);
