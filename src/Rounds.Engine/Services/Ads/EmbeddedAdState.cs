/*
 * Tracks an ad from Idle to Destroyed; a banner stays Loaded while shown.
 */
namespace Rounds.Engine.Services.Ads;

internal enum EmbeddedAdState { Idle, Loading, Loaded, Failed, Showing, Shown, Destroyed }
