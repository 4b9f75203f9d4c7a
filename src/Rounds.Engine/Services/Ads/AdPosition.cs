/*
 * Names the window edge a banner is docked to and extends inward from.
 */
namespace Rounds.Engine.Services.Ads;

public enum AdPosition { Top, Bottom }
