namespace Sorvani.Platform.Scenes;

/// <summary>Marks a static (or all the statics of a class) that only caches unchanging data, and so may outlive a test's fresh start.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ProcessCacheAttribute : Attribute;
