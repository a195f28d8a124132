namespace NitroRibbon.Game.Foundation.Currency;

/// <summary>How one currency is shown: its label, and the particles that carry a gain to it.</summary>
public sealed class CurrencyCounter(string name)
{
    public string name = name;
    public Label? label;
    public ParticleLockAt? particle;

    /// <summary>Where the particles fly unless told otherwise.</summary>
    public Node? fxPos;

    /// <summary>The last change, while it waits for its particles.</summary>
    internal int Changed { get; private set; }

    internal void ShowChange(int change, int before, int after, Node start, Node? end)
    {
        Changed = change;
        if ((change > 0 || end != null) && particle is { IsRunning: true } && fxPos != null)
            particle.Emit(start, end ?? fxPos);
        else
            label.DONumber(before, after);
    }

    internal void ShowArrival(int total)
    {
        if (Changed != 0)
            label.DONumber(total - Changed, total);
        Changed = 0;
    }
}
