namespace Fivefold.Game.Foundation.Pooling;

public enum PoolType { None, GenericPooler, AutoPooler }

/// <summary>How many elements of a template to keep ready, and in which pooler.</summary>
public readonly record struct PoolData(Template Template, int NumberOfObjects, PoolType PoolType);
