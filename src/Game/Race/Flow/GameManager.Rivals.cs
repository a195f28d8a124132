namespace NitroRibbon.Game.Race.Flow;

// Taking rivals out, and bringing them back.
public sealed partial class GameManager
{
    const int TakeOutMoney = 10;
    const float RivalDownSeconds = 2;
    const float KillPauseSeconds = 0.15f;

    public static IEnumerator<Wait> WaitKill(Node rival)
    {
        yield return Wait.Seconds(KillPauseSeconds);
    }

    /// <summary>The player takes a rival out, and is paid for it. That works once for each rival in a level.</summary>
    public void KillCamera(Node rival)
    {
        currentBikeController.ClearSideBlocks();
        Gui.SpawnMoneyEffectText(TakeOutMoney);
        Gui.moneyCrash += TakeOutMoney;
        KillAIDelay(rival.Position, rival);
    }

    /// <summary>An obstacle takes a rival out.</summary>
    public void KillAI(Vector3 position, Node rival) => TakeOut(position, rival, byPlayer: false);

    void KillAIDelay(Vector3 position, Node rival) => TakeOut(position, rival, byPlayer: true);

    void TakeOut(Vector3 position, Node rival, bool byPlayer)
    {
        if (!rival.IsAlive())
            return;

        var bike = rival.Require<AIBike>();
        bike.isDead |= byPlayer;
        rival.GetInTree<AnimAI>(includeHidden: true)?.CreateRagDoll(hit: byPlayer);
        rival.SetActive(false);
        Explode(position);
        StartRoutine(ReviveAI(bike));
    }

    static IEnumerator<Wait> ReviveAI(AIBike rival)
    {
        yield return Wait.Seconds(RivalDownSeconds);
        if (!rival.IsAlive())
            yield break;
        rival.Node.SetActive(true);
        rival.Node.GetInTree<AnimAI>(includeHidden: true)?.Node.SetActive(true);
    }
}
