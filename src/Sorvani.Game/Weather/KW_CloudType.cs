/*
 * Lists the cloud covers that the METAR reader picks and the sky's targets depend on.
 */
namespace Sorvani.Weather;

public enum KW_CloudType { None, Few, Scattered, Broken, Overcast }
