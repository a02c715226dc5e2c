/*
 * Cover rises from left to right, which comparisons and casts from numbers rely on.
 */
namespace Sorvani.World;

public enum KW_CloudType { None, Few, Scattered, Broken, Overcast }
