/*
 * Puts a yes-or-no question to the player and passes the reply to a callback. Open builds the card
 * as a scene root of its own and stores the callback; Confirm and Cancel both go through End with
 * true or false.
 */
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Flow;

namespace Plattery.Offers.Social;

/// <summary>The local social service's question: a card over everything with a confirm and a cancel button; it answers once.</summary>
public sealed class SocialCard : Component
{
    private Action<bool>? answer;

    public static SocialCard Open(string title, string message, string confirmLabel, Action<bool> answer)
    {
        var root = UiKit.Popup(null, SocialNames.CardRoot, title, 1000, 560, out var panel);
        var card = root.AddComponent<SocialCard>();
        card.answer = answer;
        UiKit.Picture(panel, "Icon", SocialNames.LoginIcon, 0, 80, 120, 120);
        UiKit.Label(panel, "Message", message, 32, 0, -40, 880, 110);
        FlowUi.Button(panel, "Confirm", "UI/button_green", confirmLabel, 180, -185, card.Confirm, 300, 100);
        FlowUi.Button(panel, MapBackKey.CancelName, "UI/button_red", "CANCEL", -180, -185, card.Cancel, 300, 100);
        root.SetParent(null);
        return card;
    }

    public void Confirm() => End(true);

    public void Cancel() => End(false);

    private void End(bool yes)
    {
        // The callback is taken out and cleared before it is called, so a second press finds null
        // and answers nothing. Destroy is requested first, so a callback that throws cannot leave
        // the card standing.
        var reply = answer;
        answer = null;
        GameObject.Destroy(GameObject);
        reply?.Invoke(yes);
    }
}
