using System.Numerics;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>
/// Keeps a row of units ready: a unit that is unlocked but hidden (a plate just served or emptied, a cup just
/// handed over) comes back clean after a short pause, popping in, with its clock restarted if it has one.
/// A unit that is still locked shows its lock mark instead.
/// </summary>
public sealed class UnitShelf : Component
{
    public const float PopSeconds = 0.25f;

    public GameObject[] Units = Array.Empty<GameObject>();

    /// <summary>One lock mark per unit, or none.</summary>
    public GameObject[] LockMarks = Array.Empty<GameObject>();

    /// <summary>When false, hidden units are left to their station to bring back.</summary>
    public bool ReturnsHidden = true;

    public float ReturnDelay = 0.4f;

    /// <summary>Seconds each unit has been hidden; units that were never out come out on the first frame.</summary>
    private float[] hiddenFor = Array.Empty<float>();

    protected override void Update()
    {
        if (hiddenFor.Length != Units.Length) hiddenFor = Enumerable.Repeat(ReturnDelay, Units.Length).ToArray();
        for (int i = 0; i < Units.Length; i++)
        {
            var unit = Units[i];
            bool unlocked = unit.GetComponent<UnlockItem>()?.Unlocked == true;
            if (i < LockMarks.Length) LockMarks[i].SetActive(!unlocked);
            if (!ReturnsHidden || !unlocked || unit.ActiveSelf)
            {
                if (unit.ActiveSelf) hiddenFor[i] = 0f;
                continue;
            }
            if (hiddenFor[i] >= ReturnDelay) Return(unit);
            else if (GameSetting._gameState == GameSetting.GameState.isPlaying) hiddenFor[i] += Time.DeltaTime;
        }
    }

    private static void Return(GameObject unit)
    {
        unit.GetComponent<TappableDish>()?.ResetDish();
        unit.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        unit.SetActive(true);
        unit.Find("Clock")?.SetActive(true);
        unit.ScaleTo(Vector3.One, PopSeconds).SetEase(Ease.OutBack);
    }
}
