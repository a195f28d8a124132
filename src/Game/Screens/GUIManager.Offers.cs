namespace NitroRibbon.Game.Screens;

// The free boost and the free shield, which a level offers once for good.
public sealed partial class GUIManager
{
    const string Claimed = "Claimed";
    const float OfferEntranceSeconds = 0.3f, OfferLeaveSeconds = 0.5f;

    static Level CurrentLevel => LevelManager.Instance.currentLevelSetting;

    // Keyed by the template's name, so that a claim follows its level when the list is reordered.
    static string FreeBoostKey => "GetFreeBoost" + CurrentLevel.levelTemplate.Name;

    static string FreeShieldKey => "GetFreeShield" + CurrentLevel.levelTemplate.Name;

    /// <summary>Opens the level's offer if it is still to be had, and otherwise the race's controls.</summary>
    public void ChoseWhatToShowAtStart()
    {
        // An offer would cover the road of a player who has set off already. It keeps for the next try.
        var waiting = GameManager.Instance.currentState == GAMESTATE.Start;
        if (!waiting && !GameManager.Instance.IsPlaying)
            return;

        var offer = waiting ? CurrentLevel.showAtStart : SHOWATSTART.NOTHING;
        if (offer == SHOWATSTART.GETFREESHIELD && !CheckGetFreeShieldOffThisLevel())
            ShowOffer(POPUP.GetFreeShieldPanel);
        else if (offer == SHOWATSTART.GETFREEBOOST && !CheckGetFreeBoostOffThisLevel())
            ShowOffer(POPUP.GetFreeBoostPanel);
        else
            Popup.ShowPopup(POPUP.AfterFinish);
    }

    public bool CheckGetFreeBoostOffThisLevel() => Preferences.HasKey(FreeBoostKey);

    public bool CheckGetFreeShieldOffThisLevel() => Preferences.HasKey(FreeShieldKey);

    public void SaveGetFreeBoostOffThisLevel() => Preferences.SetString(FreeBoostKey, Claimed);

    public void SaveGetFreeShieldOffThisLevel() => Preferences.SetString(FreeShieldKey, Claimed);

    public void GetFreeBoost()
    {
        SaveGetFreeBoostOffThisLevel();
        GameDatas.TotalBoost++;
        CloseFreeBoost();
    }

    /// <summary>Leads on from the boost offer: away after a finish, and otherwise into the race.</summary>
    public void CloseFreeBoost() => StartRoutine(DelayFreeBoost());

    public void GetFreeShield()
    {
        SaveGetFreeShieldOffThisLevel();
        GameDatas.TotalShield++;
        CloseFreeShield();
        PlayerBike.UseShield();
        GameDatas.TotalShield--;
    }

    public void CloseFreeShield()
    {
        Popup.ClosePopup(POPUP.GetFreeShieldPanel);
        Popup.ShowPopup(POPUP.AfterFinish);
    }

    void ShowOffer(POPUP offer)
    {
        // Until the offer covers the screen, a touch could start a race behind it.
        HoldInput(OfferEntranceSeconds);
        Popup.ShowPopup(offer);
    }

    IEnumerator<Wait> DelayFreeBoost()
    {
        Popup.ClosePopup(POPUP.GetFreeBoostPanel);
        if (GameManager.Instance.currentState != GAMESTATE.Finish)
        {
            Popup.ShowPopup(POPUP.AfterFinish);
            yield break;
        }
        yield return Wait.Seconds(OfferLeaveSeconds);
        AfterCloseFreeBoost();
    }
}
