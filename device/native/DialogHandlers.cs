/*
 * Shows queued questions one at a time in a single overlay slot and sends each answer back as a
 * message. The question on screen stays at the head of the queue until Answer removes it, so a
 * queue that is not empty means that a dialog is up.
 */
using Hollowtide.Content;
using QZPlugins;

namespace Hollowtide.Device;

/// <summary>The phone's dialogs, one after another, and its toast. The back key dismisses a dialog with no button chosen.</summary>
internal static class DialogHandlers
{
    private const string Dismissed = "";

    /// <summary>
    /// The order matters: it matches the captions in arguments 2, 3 and 4 of showDialog.
    /// </summary>
    private static readonly (string Answer, Tone Tone)[] Choices =
        [("positive", Tone.Green), ("negative", Tone.Red), ("neutral", Tone.Blue)];
    private static readonly OverlaySlot Slot = new(OverlaySlot.DialogOrder);
    private static readonly Queue<(string Message, string[] Captions)> Unanswered = [];

    public static void AddTo(HandlerTable table)
    {
        table.Class(AndroidUtil.CLASS_DIALOG_UTIL).Does("showDialog", call =>
        {
            Unanswered.Enqueue(($"{call[1]}", [$"{call[2]}", $"{call[3]}", $"{call[4]}"]));
            // A count of one means that nothing was up before; otherwise Answer brings this
            // question up in its turn.
            if (Unanswered.Count == 1)
                ShowNext();
        });
        table.Class(AndroidNativeManager.CLASS_UTIL)
            .Does("showToast", call => Toasts.Show($"{call[1]}", isLong: call[2] is (int)ToastDuration.LENGTH_LONG));
    }

    private static void ShowNext()
    {
        var (message, captions) = Unanswered.Peek();
        // Pairing comes before filtering, so an empty caption does not shift the others: "Yes",
        // "", "Later" gives a positive and a neutral button.
        Button[] buttons =
        [
            .. from offer in captions.Zip(Choices, (caption, choice) => (caption, choice))
               where offer.caption != ""
               select Ui.Button(offer.caption, offer.choice.Tone, () => Answer(offer.choice.Answer)),
        ];
        // Without a caption there would be nothing to tap, so one button is added that answers as
        // the back key does.
        if (buttons is [])
            buttons = [Ui.Button("OK", Tone.Green, () => Answer(Dismissed))];
        Slot.Show(DialogCard.Build(message, buttons).With(new InputShield(() => Answer(Dismissed))));
    }

    private static void Answer(string text)
    {
        // A tap and the back key may come in the same frame.
        if (!Unanswered.TryDequeue(out _))
            return;
        NativeSide.SendMessage(PluginsManager.NAME_QZ_PLUGINS_MANAGER, nameof(PluginsManager.OnAndroidNativeDialogClicked), text);
        Slot.Clear();
        if (Unanswered.Count > 0)
            ShowNext();
    }
}
