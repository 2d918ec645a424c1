/*
 * Each public method opens the shared box with callbacks that lead back to ShowMessage, so an
 * answer refills the still open box with a one-button tip. That tip carries no callback, so
 * clicking its button closes the box.
 */
namespace Kerbjumper.Game.UI;

/// <summary>Opens the message box in each of its forms, and then says which answer was given.</summary>
public sealed class MessageBoxDemo : Script
{
    private const string Acknowledgement = "Get it";

    public void ShowOkTip() => MessageBox.ShowTip("this is a tip!", Acknowledgement, Saying("You click Ok"));

    public void ShowYesNo() => MessageBox.ShowYesNoDialog(
        "Do you want to have a test!", "Yes", Saying("You click Yes"), "No", Saying("You click No"));

    public void ShowOption() => MessageBox.ShowOptions(
        "Which one would you choose?",
        "Die",
        Saying("You choose Die"),
        "Live",
        Saying("You choose Live"),
        Saying("You just give up!"));

    public void ShowMessage(string text) => MessageBox.ShowTip(text, Acknowledgement);

    /// <summary>
    /// Only builds the callback; the text appears when the box invokes it.
    /// </summary>
    private Action Saying(string text) => () => ShowMessage(text);
}
