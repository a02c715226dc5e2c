/*
 * Stores a binding that a Keys row captures; the row then reloads its caption.
 */
namespace Sorvani.Controls;

public static class InputKeys
{
}
