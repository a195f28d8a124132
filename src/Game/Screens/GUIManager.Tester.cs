/*
 * Wires the tester controls to handlers that write the highest level and the balance straight into
 * GameDatas. SetUpTester runs from OnCreate; a second call would list the levels twice and double
 * the handlers.
 */
namespace NitroRibbon.Game.Screens;

// The tester panel.
public sealed partial class GUIManager
{
    public Dropdown levelPicker = null!;
    public TextInput moneyPicker = null!;
    public Toggle reporterToggle = null!;

    /// <summary>The on-screen log viewer.</summary>
    public Node reporter = null!;

    /// <summary>
    /// Options count from 0 and levels from 1, so picking the first entry stores 0 + 1 = 1.
    /// </summary>
    public void OnLevelPickerChange(Dropdown dropdown) => GameDatas.LevelHighest = dropdown.Value + 1;

    public void OnEndMoneyEdit(TextInput input)
    {
        // "abc" and 2147483648 fail to parse, while "-5" parses but is refused as negative.
        if (!int.TryParse(input.Text, out var money) || money < 0)
        {
            Log.Warning($"\"{input.Text}\" is no amount of money, so the balance stays as it is.");
            return;
        }
        GameDatas.Money = money;
        UpdateMoneyText();
    }

    public void OnToggleReporter(Toggle toggle) => reporter.SetActive(toggle.IsOn);

    void SetUpTester()
    {
        // Keeps the order of the level list, because the handler turns an option's position into a
        // level number.
        levelPicker.Options.AddRange(LevelList.Instance.levels.Select(level => level.levelName));
        levelPicker.Changed += _ => OnLevelPickerChange(levelPicker);
        moneyPicker.EditEnded += _ => OnEndMoneyEdit(moneyPicker);
        reporterToggle.Changed += _ => OnToggleReporter(reporterToggle);
        moneyPicker.Text = GameDatas.Money.ToString();
    }
}
