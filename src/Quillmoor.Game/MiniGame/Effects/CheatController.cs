/*
 * Drives test shortcuts by changing the shared DataManager directly. Level jumps write both level
 * numbers and then reload the scene, while finishing a wave goes out as a signal for the game to
 * act on. Typed values pass through Number, which turns unusable text into null.
 */
using System.Globalization;

namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The testers' panel of the puzzle: coins, full lives, the current wave finished, a level to jump to, and a clean start.
/// No player screen holds it.
/// </summary>
public sealed class CheatController : BehaviourCore
{
    public InputField? inputFieldBlock;
    public InputField? inputFieldCup;
    public InputField? inputFieldLevel;

    /// <summary>Asks the game to finish the wave under way.</summary>
    public static Signal OnNextEvent => App.Local<CheatEvents>().Next;

    public int Level
    {
        get => DataManager.Instance.Level;
        set => DataManager.Instance.Level = value;
    }

    public int RealLevel
    {
        get => DataManager.Instance.RealLevel;
        set => DataManager.Instance.RealLevel = value;
    }

    /// <summary>
    /// Saves with each write, unlike Level and RealLevel, whose setters here only assign.
    /// </summary>
    public int Wave
    {
        get => DataManager.Instance.Wave;
        set
        {
            DataManager.Instance.Wave = value;
            DataManager.Instance.SaveData(this, quitGame: false);
        }
    }

    public int TimeEarnAllLifes => DataManager.Instance.TimeEarnAllLifes;

    public void OnSetUp() { }

    public void OnAdd1KCoin() => DataManager.Instance.SetCoinWithUI(1000);

    /// <summary>
    /// Takes the whole remaining time off as a negative change: 900 goes in as -900.
    /// </summary>
    public void OnAddFullLives() => DataManager.Instance.SetTimeEarnAllLifeWithUI(-TimeEarnAllLifes);

    /// <summary>
    /// Adds to the story's repair resource, not to the hammer boosters.
    /// </summary>
    public void OnAdd1KHammer() => DataManager.Instance.SetResourceRepairStoryWithUI(1000);

    public void OnClearData() => DataManager.Instance.OnClearData();

    public void OnNext() => OnNextEvent.Invoke();

    public void AddBlock() => Number(inputFieldBlock);

    public void AddCup() => Number(inputFieldCup);

    public void NextLevel()
    {
        Level += 1;
        RealLevel += 1;
        DataManager.Instance.ReloadScene();
    }

    /// <summary>
    /// Leaves the level and the scene alone when the text is no whole number.
    /// </summary>
    public void SetNextLevel()
    {
        if (Number(inputFieldLevel) is not { } level)
            return;
        Level = level;
        RealLevel = level;
        DataManager.Instance.ReloadScene();
    }

    public void OnTestCrashlytics()
    {
        const string message = "test exception please ignore";
        DebugLogger.Log(message);
        try
        {
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException) { }
    }

    /// <summary>
    /// Null for a missing field, empty text, a fraction or a number beyond the range of int; spaces
    /// around the digits are accepted, so " 12 " gives 12.
    /// </summary>
    private static int? Number(InputField? field) =>
        int.TryParse(field?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    private sealed class CheatEvents
    {
        public Signal Next { get; } = new();
    }
}
