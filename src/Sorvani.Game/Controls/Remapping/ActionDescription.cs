namespace Sorvani.Controls;

/// <summary>An action with its names in the current language, as the remapping screen lists it.</summary>
public record ActionDescription(InputAction action, string Description, string PositiveDescription = "", string NegativeDescription = "");
