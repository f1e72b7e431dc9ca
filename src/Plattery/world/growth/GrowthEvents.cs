namespace Plattery.World.Growth;

/// <summary>What a production timer tells its listeners: itself, the stage it is at and how many stages it has.</summary>
public readonly record struct GrowthEventArgs(GrowthMachine sender, int growthStage, int growthStages);

public delegate void GrownToStageHandler(GrowthEventArgs e);
public delegate void CompletelyGrownHandler(GrowthEventArgs e);
public delegate void StartedGrowingHandler(GrowthEventArgs e);
public delegate void StoppedGrowingHandler(GrowthEventArgs e);
