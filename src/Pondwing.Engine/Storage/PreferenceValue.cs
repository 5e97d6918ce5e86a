namespace Pondwing.Engine.Storage;

/// <summary>One stored value: exactly one of the three is set.</summary>
public readonly record struct PreferenceValue(int? Int = null, float? Float = null, string? Text = null);
