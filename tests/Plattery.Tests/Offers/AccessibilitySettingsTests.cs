using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;
using Plattery.Kitchen;
using Plattery.Level;
using Plattery.Level.Keys;
using Plattery.Offers.Settings;
using Plattery.Tests.Flow;

namespace Plattery.Tests.Offers;

/// <summary>The accessibility part of the settings popup: what it stores and what each choice changes on screen.</summary>
public sealed class AccessibilitySettingsTests
{
    private const string Popup = "Canvas/Settings/";

    private static FlowFixture LevelWithAccessibility()
    {
        var level = new FlowFixture(new TestLevel());
        UiRoot.Open(SettingsNames.PopupPath);
        level.Host.StepSeconds(0.5);
        Assert.True(level.Host.Tap(Popup + "Panel/" + SettingsNames.AccessibilityButton));
        level.Host.StepSeconds(0.5);
        return level;
    }

    [Theory]
    [InlineData(SettingsNames.ColourSafe, Accessibility.ColourSafeKey, 1, 0)]
    [InlineData(SettingsNames.ReducedMotion, Accessibility.ReducedMotionKey, 1, 0)]
    [InlineData(SettingsNames.KeyHints, Accessibility.KeyHintsKey, 1, 0)]
    [InlineData(SettingsNames.TextSize, Accessibility.TextSizeKey, 125, 150)]
    public void EachSwitchStoresItsChoiceAndShowsIt(string row, string key, int afterOne, int afterTwo)
    {
        var level = LevelWithAccessibility();
        string path = Popup + SettingsNames.AccessSwitch(row);
        var label = level.Host.Find(path + "/Label")!.GetComponent<Text>()!;

        Assert.True(level.Host.Tap(path));
        Assert.Equal(afterOne, Prefs.GetInt(key));
        Assert.Equal(afterOne is 1 ? "ON" : afterOne + "%", label.Value);
        Assert.True(level.Host.Tap(path));
        Assert.Equal(afterTwo, Prefs.GetInt(key));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(90, 100)]
    [InlineData(125, 125)]
    [InlineData(150, 150)]
    [InlineData(100000, 100)]
    public void AStoredTextSizeOutOfTheStepsReadsAsTheNormalSize(int stored, int read)
    {
        Prefs.UseMemory();
        Prefs.SetInt(Accessibility.TextSizeKey, stored);

        Assert.Equal(read, Accessibility.TextSize);
    }

    [Fact]
    public void TheLargerTextSizeGrowsThePopupsTextsOnceEvenInANestedPopup()
    {
        var level = LevelWithAccessibility();
        var title = level.Host.Find(Popup + "Panel/Title")!.GetComponent<Text>()!;
        var nested = level.Host.Find(Popup + SettingsNames.AccessibilityRoot + "/Panel/Title")!.GetComponent<Text>()!;
        float titleAt100 = title.FontSize, nestedAt100 = nested.FontSize;

        level.Host.Tap(Popup + SettingsNames.AccessSwitch(SettingsNames.TextSize));
        level.Host.Tap(Popup + SettingsNames.AccessSwitch(SettingsNames.TextSize));

        Assert.Equal(titleAt100 * 1.5f, title.FontSize, 3);
        Assert.Equal(nestedAt100 * 1.5f, nested.FontSize, 3);
    }

    /// <summary>
    /// At the full step the leave question's title and warning each wrap to two lines, taller than their boxes,
    /// and would cover the life cost and the buttons; they grow only as far as their boxes hold them.
    /// </summary>
    [Theory]
    [InlineData("Title")]
    [InlineData("Warning")]
    public void AtTheLargestSizeAPopupsWrappingTextGrowsNoTallerThanItsBox(string label)
    {
        var level = new FlowFixture(new TestLevel());
        UiRoot.Open(PauseGame.LeaveConfirmationPath);
        level.Host.StepSeconds(0.5);
        var popup = level.Host.Find("Canvas/LoseLifeMessage")!;
        var text = popup.Find("Panel/" + label)!.GetComponent<Text>()!;
        float drawn = text.FontSize;

        Accessibility.TextSize = Accessibility.TextSizes[^1];
        popup.GetComponent<PopupTextSize>()!.Apply(Accessibility.TextScale);

        Assert.InRange(text.FontSize, drawn, drawn * Accessibility.TextScale - 1f);
    }

    /// <summary>A smaller panel left the settings' close button peeking out beside its own, two crosses side by side.</summary>
    [Fact]
    public void TheAccessibilityPanelCoversTheSettingsPanelAndItsCloseButton()
    {
        var level = LevelWithAccessibility();
        var settings = level.Host.Find(Popup + "Panel")!;
        var access = level.Host.Find(Popup + SettingsNames.AccessibilityRoot + "/Panel")!;

        Assert.Equal(settings.Size, access.Size);
        Assert.Equal(settings.Find(UiKit.CloseName)!.Position, access.Find(UiKit.CloseName)!.Position);
    }

    [Fact]
    public void EscClosesTheAccessibilityPanelBeforeTheSettings()
    {
        var level = LevelWithAccessibility();

        level.Host.Runtime.Input.Key(GameKey.Back);
        level.Host.StepFrames(1);

        Assert.Null(level.Host.Find(Popup + SettingsNames.AccessibilityRoot));
        Assert.True(level.Host.Find("Canvas/Settings")!.ActiveInHierarchy);
    }

    /// <summary>How many pixels of two pictures differ in whether they are drawn at all: a difference of shape, not of colour.</summary>
    private static int ShapeDifference(string a, string b)
    {
        var first = Resources.Registry.Sprite(a)!.Pixels;
        var second = Resources.Registry.Sprite(b)!.Pixels;
        int differ = 0;
        for (int y = 0; y < first.Height; y++)
            for (int x = 0; x < first.Width; x++)
                if (first.GetPixel(x, y).A > 127 != second.GetPixel(x, y).A > 127) differ++;
        return differ;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheColourSafeClocksDifferFromTheCookingClockInShape(bool colourSafe, bool fastCook)
    {
        var level = new FlowFixture(new TestLevel());
        Accessibility.ColourSafe = colourSafe;
        GameSetting.fastCookBoostActive = fastCook;
        var row = level.Canvas.Find("Kitchen/Stations")!.Children.Select(c => c.GetComponent<TappableItems>())
            .First(t => t is not null && t.ItemsToShow.Any(p => p.GetComponentInChildren<TappableCookedItem>(includeInactive: true) is not null))!;
        row.showItems();
        var frame = row.ItemsToShow.Select(p => p.GetComponentInChildren<CookingTimer>()).First(t => t is not null)!.imgClock!;
        level.Host.StepFrames(1);
        string cooking = frame.Sprite!;
        int frames = 0;
        while (!ColourSafeClock.IsBurnClock(frame.Sprite) && frames++ < 60 * 30) level.Host.StepFrames(1);
        GameSetting.fastCookBoostActive = false;

        Assert.Equal(colourSafe ? ColourSafeClock.BurnClock[0] : CookingTimer.BurnClock[0], frame.Sprite);
        Assert.Equal(fastCook ? (colourSafe ? ColourSafeClock.FastCookClock[0] : CookingTimer.FastCookClock[0]) : CookingTimer.CookingClock[0], cooking);
        foreach (string phase in fastCook ? new[] { cooking, frame.Sprite! } : new[] { frame.Sprite! })
        {
            int difference = ShapeDifference(CookingTimer.CookingClock[0], phase);
            if (colourSafe) Assert.True(difference > 300, $"{phase}: only {difference} pixels differ in shape");
            else Assert.Equal(0, difference);
        }
    }

    [Theory]
    [InlineData(false, CountTimeOrder.HalfSprite, CountTimeOrder.DangerSprite)]
    [InlineData(true, ColourSafeBars.HalfSprite, ColourSafeBars.DangerSprite)]
    public void PatienceBarsTakeTheColourSafePatterns(bool colourSafe, string half, string danger)
    {
        var level = new FlowFixture(new TestLevel());
        Accessibility.ColourSafe = colourSafe;
        CountTimeOrder? bar = null;
        for (int i = 0; i < 60 * 30 && bar is null; i++)
        {
            level.Host.StepFrames(1);
            bar = level.Canvas.GetComponentsInChildren<CountTimeOrder>().FirstOrDefault(b => b.IsActiveAndEnabled);
        }
        var img = bar!.img!;

        img.FillAmount = 0.4f;
        level.Host.StepFrames(1);
        Assert.Equal(half, img.Sprite);
        img.FillAmount = 0.2f;
        level.Host.StepFrames(1);
        Assert.Equal(danger, img.Sprite);
        Assert.True(ShapeDifference(CountTimeOrder.DangerSprite, ColourSafeBars.DangerSprite) > 20);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void KeyCapsShowWhileTheSwitchIsOnOrTheHintKeyIsHeld(bool setting, bool held, bool shown)
    {
        var level = new FlowFixture(new TestLevel());
        Accessibility.KeyHints = setting;
        level.Host.Runtime.Input.HintKeyHeld = held;
        level.Host.StepFrames(2);

        var caps = level.Canvas.Find(LevelKeysBuilder.CapsNode)!.Children;
        Assert.NotEmpty(caps);
        var keyed = level.Canvas.GetComponent<LevelKeys>()!.Keyed;
        foreach (var cap in caps)
            Assert.Equal(shown && keyed[cap.Name[^1]].ActiveInHierarchy, cap.ActiveSelf);
        Assert.Contains(caps, c => c.ActiveSelf == shown);
    }
}

[Collection(Beside.Game)]
public sealed class PopupTextSizeTests
{
    // Six words of five capitals: two words with their space are 7.3 sizes wide, three 11.1, four 14.9.
    private const string SixWords = "AAAAA BBBBB CCCCC DDDDD EEEEE FFFFF";

    [Theory]
    [InlineData(40, 1.5f, "Reduced motion", 800, 90, 60)] // room enough: the full step
    [InlineData(40, 1.5f, "Reduced motion", 800, 50, 60)] // one line in a low box: the full step all the same
    [InlineData(36, 1.5f, "SOUND", 150, 60, 42.857f)] // one word in a narrow box: as large as still fits
    [InlineData(36, 1.5f, "SOUNDTRACKS", 150, 60, 36)] // already too wide: kept at its drawn size, never smaller
    [InlineData(36, 1.5f, "SOUND\nON", 150, 0, 42.857f)] // a line break parts words as a space does
    [InlineData(30, 1f, "SOUND", 150, 60, 30)]
    [InlineData(30, 1.25f, "", 0, 0, 37.5f)] // no box: the full step
    [InlineData(20, 1.5f, SixWords, 300, 100, 30)] // three lines of 30 fit down 100
    [InlineData(20, 1.5f, SixWords, 300, 85, 28.333f)] // still three lines: as large as three fill the height
    [InlineData(20, 1.5f, SixWords, 300, 80, 27.027f)] // two lines fit once a line holds three words
    [InlineData(20, 1.5f, SixWords, 300, 35, 20)] // two lines of 20 are too tall already: kept at its drawn size
    [InlineData(30, 1.5f, "ONE\nTWO\nTHREE", 400, 100, 33.333f)] // lines broken by hand stay apart at any size
    [InlineData(36, 1.5f, "Leaving now costs you a life.", 700, 50, 43.75f)] // small letters: one line, larger than drawn
    public void TextsGrowByTheStepWithinTheirBox(float drawn, float scale, string value, float width, float height, float expected)
    {
        Assert.Equal(expected, PopupTextSize.Sized(drawn, scale, value, width, height), 2);
    }
}

public sealed class ReducedMotionTests
{
    [Theory]
    [InlineData(false, 0.1, false)]
    [InlineData(true, 0.1, true)] // a short pop is over well before a full one
    [InlineData(false, 0.3, true)]
    public void APopIsShorterWithReducedMotion(bool reduced, double seconds, bool settled)
    {
        var host = Plattery.Tests.LevelStart.NewGame(keys: new Dictionary<string, int> { [Accessibility.ReducedMotionKey] = reduced ? 1 : 0 });
        GameObject? popped = null;
        host.Runtime.Scenes.Register("Pop", contents =>
        {
            popped = new GameObject("Popped");
            contents.Add(popped);
        });
        host.LoadScene("Pop");
        PopIn.Play(popped!);

        host.StepSeconds(seconds);

        Assert.Equal(settled, Math.Abs(popped!.LocalScale.X - 1f) < 0.001f);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARefusedTapShakesOnlyWithoutReducedMotion(bool reduced, bool sways)
    {
        var level = new FlowFixture(new TestLevel());
        Accessibility.ReducedMotion = reduced;
        var source = level.Canvas.Find("Kitchen/Stations")!.Children.First(c => c.ActiveInHierarchy && c.GetComponent<Button>() is not null);
        float largest = 0f;

        MoveFeedback.Refuse(source);
        for (int i = 0; i < 20; i++)
        {
            level.Host.StepFrames(1);
            largest = Math.Max(largest, Math.Abs(source.AnimOffset.X));
        }

        Assert.Equal(sways, largest > 0f);
    }
}
