namespace Rounds.Engine.Services.Ads;

/// <summary>What a watched video pays, as the ad unit is set up.</summary>
public readonly record struct AdReward(double Amount, string Type);
