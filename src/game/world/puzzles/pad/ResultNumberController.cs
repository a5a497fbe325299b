namespace QuorvaneNetwork;

/// <summary>
/// The pad's display. As on a calculator, each digit comes in at the right and pushes the oldest out at the left.
/// </summary>
public class ResultNumberController : Component
{
    /// <summary>The display for codes of one length. Its images are named by their place: "0" is the units.</summary>
    public struct UIList
    {
        public int DigitSize;
        public SceneObject uiObject;
    }

    public List<UIList> allList = [];

    /// <summary>The digits 0 to 9.</summary>
    public List<Sprite> numberMultipleSprite = [];

    private SceneObject? row;

    /// <summary>Raised with the number that the player submits.</summary>
    public Signal<int> myEvent { get; } = new();

    public int DigitSize { get; private set; }

    /// <summary>What the display shows.</summary>
    public int Number { get; private set; }

    /// <summary>Switches to the display with so many digits, all zero.</summary>
    public void ShowRow(int digits)
    {
        DigitSize = digits;
        row = allList.Find(each => each.DigitSize == digits).uiObject;
        allList.ForEach(each => each.uiObject.SetActive(each.uiObject == row));
        ResetPuzzle();
    }

    /// <summary>A key goes by its label: a digit, "C" to take one back, and anything else to submit.</summary>
    public void onClickNumberPad(SceneObject key)
    {
        if (key.GetInChildren<Label>()?.Text is not { } label)
            return;

        if (int.TryParse(label, out int digit))
            DrawAnswerPanel((Number * 10 + digit) % (int)Math.Pow(10, DigitSize));
        else if (label == "C")
            DrawAnswerPanel(Number / 10);
        else
            CheckAnswer();
    }

    public void CheckAnswer() => myEvent.Raise(Number);

    public void ResetPuzzle() => DrawAnswerPanel(0);

    private void DrawAnswerPanel(int number)
    {
        Number = number;
        for (int place = 0; place < DigitSize; place++, number /= 10)
            row?.Child($"{place}")?.Get<Image>()?.Sprite = numberMultipleSprite[number % 10];
    }
}
