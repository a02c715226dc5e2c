/*
 * Collects the engines below this object and adds up what they deliver. OnCreate hands every
 * engine its manager, fuel system and index; after that getPowerFactor reads them one by one into
 * the result that FuelManager.Consume takes for its burn. A replay needs the sound alone and gets
 * it from getReplayNoiseData, which sums in the same order.
 */
namespace Sorvani.Aircrafts;

/// <summary>The engines under this object, and their summed output.</summary>
public class EnginesManager : Component
{
    public FuelManager fuelManager = null!;
    public Engine[] engines = [];

    public Engine this[int key] => engines[key];

    protected override void OnCreate()
    {
        engines = [.. Object.GetAllInChildren<Engine>()];
        for (int i = 0; i < engines.Length; i++)
        {
            engines[i].engineManager = this;
            engines[i].fuelManager = fuelManager;
            // Array order is the numbering that DamagesManager relies on as well: its Engine1 bit
            // picks index 0.
            engines[i].engineIndex = i;
        }
    }

    public EnginePowerResult getPowerFactor()
    {
        var result = default(EnginePowerResult);
        foreach (Engine engine in engines)
        {
            float power = engine.getResultPower();
            result.powerFactor += power;
            result.powerBalance += 0.5f * power * engine.balanceFactor;
            if (engine.balanceFactor >= 1)
                result.powerRight += power;
            else
                result.powerLeft += power;

            if (engine.state == EngineState.Started)
            {
                // A running engine adds half its factor even at no thrust. With balanceFactor 1
                // and power 0.8 it gives 0.4 + 0.5 = 0.9.
                result.powerBalance += 0.5f * engine.balanceFactor;
                result.numberOfEngineWord++;
            }

            result.noiseData.add(engine.getNoiseData());
        }

        // A side is averaged over half the engines: two of four at 0.8 sum to 1.6, and 1.6 / 2 is
        // 0.8 again.
        result.powerLeft /= engines.Length / 2f;
        result.powerRight /= engines.Length / 2f;
        result.powerFactor /= engines.Length;
        return result;
    }

    public void setAveragePowerRequested(float requestPower)
    {
        foreach (Engine engine in engines)
            engine.requestPower = requestPower;
    }

    public EngineNoiseData getReplayNoiseData()
    {
        var noise = default(EngineNoiseData);
        foreach (Engine engine in engines)
            noise.add(engine.getNoiseData());

        return noise;
    }

    public struct EnginePowerResult
    {
        /// <summary>Shares of full power, 0 to 1.</summary>
        public float powerLeft, powerRight, powerFactor;

        /// <summary>Positive while the right side pushes harder.</summary>
        public float powerBalance;

        public EngineNoiseData noiseData;

        /// <summary>How many engines are running.</summary>
        public int numberOfEngineWord;
    }
}
