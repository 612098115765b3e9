namespace CorvelleRun.Game;

/// <summary>Says that something is about to come down this lane.</summary>
public sealed class LaneWarning : Component;
