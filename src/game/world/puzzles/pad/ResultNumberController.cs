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
    private int entered;

    /// <summary>Raised with the number that the player submits.</summary>
    public Signal<int> myEvent { get; } = new();

    public int DigitSize { get; private set; }

    /// <summary>What the display shows.</summary>
    public int MakeCurrentClickNumber() => entered;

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
            DrawAnswerPanel((entered * 10 + digit) % (int)Math.Pow(10, DigitSize));
        else if (label == "C")
            DrawAnswerPanel(entered / 10);
        else
            CheckAnswer();
    }

    public void CheckAnswer() => myEvent.Raise(entered);

    public void ResetPuzzle() => DrawAnswerPanel(0);

    public void DrawAnswerPanel(int number)
    {
        entered = number;
        for (int place = 0; place < DigitSize; place++, number /= 10)
            SetResourcesImage(number % 10, place);
    }

    public void SetResourcesImage(int digit, int place) =>
        row?.Child($"{place}")?.Get<Image>()?.Sprite = numberMultipleSprite[digit];
}
