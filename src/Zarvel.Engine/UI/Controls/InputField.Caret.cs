/*
 * Draws the blinking caret while the field is edited and turns a pointer position into a caret
 * index. OnLateFrame makes the image on first use, then places it each frame from the label's gap
 * position for _caret. CaretNear measures with the same GapPosition, so a press and the drawn
 * caret agree.
 */
namespace Zarvel.Engine;

public partial class InputField
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1;

    private Image? _caretImage;
    private float _blinkTime;

    protected override void OnLateFrame()
    {
        if (!IsEditing || Label is null)
            return;
        if (_caretImage is null)
        {
            _caretImage = new SceneObject("Caret", Label.Owner).Add<Image>();
            _caretImage.CatchesPointer = false;
        }
        _blinkTime += Clock.RealDelta;
        _caretImage.Enabled = _blinkTime % BlinkSeconds < BlinkSeconds / 2;
        _caretImage.Color = Label.Color;

        float x = GapPosition(Label, _caret) - Label.Rect.Bounds.X;
        // The left column of the label's own row, since x counts from the left edge: Right is 5,
        // and 5 - 5 % 3 gives 3, Left.
        var side = Label.Alignment - (int)Label.Alignment % 3;
        _caretImage.Rect.Place(side, new Vector2(x, 0), new Vector2(CaretWidth, Label.FontSize * 1.1f));
    }

    // The text is held in UTF-16 units; the label counts whole characters.
    private float GapPosition(Label label, int index)
    {
        int characters = 0;
        foreach (var _ in _text.AsSpan(0, index).EnumerateRunes())
            characters++;
        return label.GapPosition(characters);
    }

    private int CaretNear(Vector2 screen)
    {
        if (Label is null)
            return _text.Length;
        float x = Label.Rect.ScreenToLocal(screen).X;
        int index = 0;
        // Passes a character once x is beyond its middle: with gaps at 0, 10 and 20, x = 12 stops
        // at the gap at 10.
        while (index < _text.Length && x > (GapPosition(Label, index) + GapPosition(Label, StepOn(index))) / 2)
            index = StepOn(index);
        return index;
    }

    private void MoveCaret(int index)
    {
        _caret = index;
        // Restarts the blink in its visible half, so the caret shows while it moves.
        _blinkTime = 0;
    }
}
