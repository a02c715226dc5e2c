namespace Sorvani.Core;

/// <summary>The store that a build is published in. Its lower-case name is part of the names of remote files.</summary>
public enum eMarket
{
    APPLE,
    GOOGLE,
    AMAZON,
    SAMSUNG,
    MAC,
    WIN,
}
