using System.Numerics;
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Offers.Wheel;

/// <summary>
/// The fortune wheel popup: the wheel with its prizes and the needle on the left; the name, every prize with its
/// chance, and the spin button on the right; the prize panel that pops up when a bought spin stops.
/// </summary>
public static class WheelTemplate
{
    private const float WheelX = -330;
    private const float WheelY = -20;
    private const float WheelSize = 800;
    private const float SectorRadius = WheelSize / 2 * WheelSprites.SectorShare;

    /// <summary>The needle's tip reaches this far into the sectors, where the prizes do not cover it.</summary>
    private const float TipRadius = SectorRadius * 0.86f;
    private const float NeedleHeight = 170;
    private const float NeedleTipBelowCentre = 80;

    /// <summary>A point of a tip: it lies inside one sector at a time except exactly on an edge.</summary>
    private const float TipRadiusUnits = 0.005f;

    private const float ColumnX = 470;

    public static GameObject Build(WheelLayout layout)
    {
        var root = UiKit.Node(null, WheelNames.Root);
        var popup = root.AddComponent<WheelPopup>();
        UiKit.Picture(root, "Dimmer", "UI/backdrop", 0, 0, 1920, 1080).BlocksTaps = true;
        UiKit.Picture(root, "Burst", OfferSprites.Burst, WheelX, WheelY, 1150, 1150);

        var wheel = UiKit.Picture(root, WheelNames.Wheel, WheelSprites.Wheel, WheelX, WheelY, WheelSize, WheelSize).GameObject;
        var spin = wheel.AddComponent<spinner>();
        var whirr = wheel.AddComponent<AudioSource>();
        whirr.SetClip(WheelNames.SpinSound);
        whirr.Loop = true;
        for (int i = 0; i < layout.Sectors.Count; i++) Sector(wheel, layout, i);

        var needleObject = UiKit.Picture(root, WheelNames.Needle, WheelSprites.Needle, WheelX, WheelY + TipRadius + NeedleTipBelowCentre, 120, NeedleHeight).GameObject;
        var pointer = needleObject.AddComponent<needle>();
        pointer._spinner = spin;
        pointer.sectors = layout.Sectors.ToArray();
        var tip = needleObject.AddComponent<CircleCollider2D>();
        tip.Radius = TipRadiusUnits;
        tip.Offset = new Vector2(0, -NeedleTipBelowCentre / 100f);
        pointer.tickAudio = needleObject.AddComponent<AudioSource>();
        pointer.tickAudio.SetClip(WheelNames.TickSound);

        var ribbon = UiKit.Picture(root, "Ribbon", OfferSprites.Ribbon, ColumnX, 330, 820, 174).GameObject;
        UiKit.Label(ribbon, "Name", "FORTUNE WHEEL", 62, 0, 18, 600, 84, Color.White, outline: true);
        Odds(root, layout);
        spin.acceptBtn = FlowUi.Button(root, WheelNames.Accept, "UI/button_green", "SPIN!", ColumnX, -330, spin.Accept, 420, 124);
        OfferFrame.DemoNotice(spin.acceptBtn, -90, UiKit.Cream.WithAlpha(0.75f));
        spin.closeBtn = FlowUi.Button(root, WheelNames.Close, "UI/close", "", 875, 335, popup.ClosePopup, 96, 96);
        spin.needleObj = needleObject;
        spin.CongratsPopup = popup.congrats = Congrats(root, layout, popup);
        return root;
    }

    /// <summary>A sector: its trigger shape centred on the wheel's middle, and its prize along its middle line, reading outwards.</summary>
    private static void Sector(GameObject wheel, WheelLayout layout, int index)
    {
        var sector = UiKit.Node(wheel, layout.Sectors[index].Name);
        var shape = sector.AddComponent<PolygonCollider2D>();
        shape.Points = layout.WedgePoints(index, SectorRadius / 100f);
        shape.IsTrigger = true;
        float middle = layout.MiddleOf(index);
        var place = WheelLayout.Direction(middle) * SectorRadius * 0.6f;
        var prize = PrizeBadge.Build(sector, "Prize", layout.Sectors[index].Reward, 50, place.X, place.Y, backing: true, outline: false);
        prize.LocalRotation = -middle;
    }

    /// <summary>Every prize with its chance, in the wheel's order, so a player knows what a spin can bring.</summary>
    private static void Odds(GameObject root, WheelLayout layout)
    {
        var list = UiKit.Node(root, WheelNames.Odds, ColumnX, 0);
        UiKit.Picture(list, "Back", "UI/panel_dark", 0, -12, 660, 540);
        UiKit.Label(list, "Title", "PRIZES AND CHANCES", 34, 0, 205, 600, 44, Color.White, outline: true);
        for (int i = 0; i < layout.Sectors.Count; i++)
        {
            var sector = layout.Sectors[i];
            float y = 145 - i * 64;
            var row = UiKit.Node(list, sector.Name, 0, y, 560, 60);
            UiKit.Picture(row, "Swatch", "UI/circle", -250, 0, 36, 36, WheelSprites.SectorColors[i % WheelSprites.SectorColors.Length]);
            PrizeBadge.Build(row, "Prize", sector.Reward, 38, -60, 6, backing: false, outline: true);
            UiKit.Label(row, "Chance", sector.Percent + "%", 40, 220, 0, 140, 50, FlowUi.Gold, TextAlign.Right, outline: true);
        }
    }

    private static GameObject Congrats(GameObject root, WheelLayout layout, WheelPopup popup)
    {
        var congrats = UiKit.Node(root, WheelNames.Congrats);
        UiKit.Picture(congrats, "Dimmer", "UI/backdrop", 0, 0, 1920, 1080).BlocksTaps = true;
        var panel = UiKit.Picture(congrats, "Panel", "UI/panel", 0, 0, 860, 600).GameObject;
        panel.AddComponent<PopIn>();
        UiKit.Label(panel, "Title", "YOU WON!", 72, 0, 200, 700, 96, FlowUi.Gold, outline: true);
        var rewards = UiKit.Node(congrats, needle.RewardsChild, 0, 20);
        foreach (var sector in layout.Sectors)
        {
            var prize = PrizeBadge.Build(rewards, sector.Name, sector.Reward, 120, 0, 0, backing: false, outline: true);
            prize.AddComponent<PopIn>().from = 0.2f;
        }
        UiKit.Sparkles(congrats, 24, 4f, 0.9f, 0.3f);
        FlowUi.Button(congrats, "Collect", "UI/button_green", "COLLECT", 0, -200, popup.CollectReward, 400, 116);
        congrats.SetActive(false);
        return congrats;
    }
}
