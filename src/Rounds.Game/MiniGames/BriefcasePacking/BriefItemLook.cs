using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.BriefcasePacking;

/// <summary>How one packable object looks: its name, the box it fills (centred on its origin) and its parts.</summary>
public sealed record BriefItemLook(string Name, Vector3 Size, Action<Transform> Build);
