namespace Sorvani.Tools;

/// <summary>The activity plan of an older career format, which holds nothing.</summary>
public class PianoAttivita;
