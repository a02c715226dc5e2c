namespace Sorvani.Aircrafts;

/// <summary>One thing that can fail on an aircraft.</summary>
public class Damage(bool startDamaged = false)
{
    const int EndlessAttempts = 9999;

    public float probability;
    public int maxOccur;

    /// <summary>The chance, 0 to 1, that one repair attempt goes well.</summary>
    public float recoverableProbability;

    /// <summary>How many attempts must go well before the repair holds.</summary>
    public int numberOfAttemForRecovery = EndlessAttempts;

    public bool isCurrentyDamaged = startDamaged;

    /// <summary>How far, and to which side, a jammed rudder stands.</summary>
    public float damageAmount;

    /// <summary>The failure's visible effect has been shown.</summary>
    public bool rendered;

    public void DamageInit(bool startDamaged)
    {
        probability = recoverableProbability = damageAmount = 0;
        maxOccur = 0;
        numberOfAttemForRecovery = EndlessAttempts;
        isCurrentyDamaged = startDamaged;
        rendered = false;
    }

    /// <summary>Makes one repair attempt. The caller clears the failure when it holds.</summary>
    public bool RepairWillSuccess()
    {
        bool wentWell = Dice.Range(0f, 100f) / 100 > 1 - recoverableProbability;
        Log.Info($"Repair Try, success:{wentWell} recoverableProbability:{recoverableProbability} numberOfAttemp:{numberOfAttemForRecovery}");
        if (!wentWell || numberOfAttemForRecovery == 1)
            return wentWell;

        numberOfAttemForRecovery--;
        return false;
    }

    public Damage Copy() => (Damage)MemberwiseClone();
}
