namespace Kelvara.Game;

/// <summary>A question with a picture, and a button each to go on and to cancel.</summary>
public sealed class QuestionView : Modal
{
    public QuestionView(string id, Node picture, Words title, Words detail, Button confirm, Action cancel)
    {
        (Confirm, Cancel) = (confirm.Id($"{id}-confirm"), cancel);
        Content = Question(picture, title, detail, CancelButton(cancel).Id($"{id}-cancel"), Confirm);
    }

    public Button Confirm { get; }

    /// <summary>What the cancel button does, and so the back key.</summary>
    public Action Cancel { get; }
}
