namespace Sorvani.Tools;

/// <summary>What is left of the older hit-test group.</summary>
public class _OLD_PinFixedGroup;
