namespace DoughRun.Core;

/// <summary>The saved progress of one ingredient.</summary>
public sealed class IngredientData : ISaveRecord
{
    public int currentLevel;

    /// <summary>Parts held toward the next level.</summary>
    public int currentParts;

    public void Visit(SaveFields fields)
    {
        fields.Int(nameof(currentLevel), ref currentLevel);
        fields.Int(nameof(currentParts), ref currentParts);
    }
}
