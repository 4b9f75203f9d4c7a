using Rounds.Engine.Core;

namespace Rounds.Game.Levels;

/// <summary>A camera pose of a station or of the ending: where the camera goes and what it looks at.</summary>
public sealed class CameraPositioning
{
    public GameObject? CameraPlacePosition;
    public GameObject? CameraLookPosition;
}
