/*
 * Paints the hair in two layers around the head, and the hat over them. PaintAll calls HairBehind
 * before the body and face, which cover its inner part, and HairInFront and Hat after the
 * features. A style without a case in the first layer, such as Short, has nothing behind the head.
 */
namespace PortVarrow.Scenes;

public sealed partial class Portrait
{
    private void HairBehind()
    {
        var dark = _hair.Shaded(0.75f);
        switch (_look.Hair)
        {
            case Hair.Long:
                _p.Blob(dark, 0, 29, 36, 44, 46, 95, 54, 150, 30, 170, -30, 170, -54, 150, -46, 95, -36, 44);
                break;
            case Hair.Bob:
                _p.Blob(dark, 0, 29, 37, 44, 47, 92, 43, 128, 0, 130, -43, 128, -47, 92, -37, 44);
                break;
            case Hair.Ponytail:
                _p.Blob(dark, 18, 36, 40, 24, 60, 46, 60, 96, 66, 132, 46, 112, 38, 66);
                break;
            case Hair.Bun:
                _p.Circle(dark, 0, 27, 18);
                break;
            case Hair.Curls:
                float reach = IsWoman ? 40 : 31;
                // The curls sit 24 degrees apart on an arc centred on 270: eleven from 150 to 390
                // for a woman, eight from 186 to 354 otherwise.
                for (int angle = IsWoman ? 150 : 186; angle <= (IsWoman ? 390 : 354); angle += 24)
                {
                    _p.At(0, 68, 1, angle).Circle(_hair, reach, 0, IsWoman ? 17 : 12);
                }

                break;
        }
    }

    private void HairInFront()
    {
        // Cases that return skip the shared streak of shine at the end; those that break receive
        // it.
        switch (_look.Hair)
        {
            case Hair.Bald:
                _p.At(-11, 49, 1, -22).Ellipse(Color.White.WithAlpha(0.3f), 0, 0, 11, 4.5f);
                return;
            case Hair.Quiff:
                CloseCrop();
                _p.Blob(_hair, -30, 56, -31, 35, -12, 21, 16, 17, 38, 22, 33, 34, 33, 52, 16, 57, -8, 54);
                _p.Curve(Shine, 3, -22, 42, -8, 29, 18, 24);
                _p.Curve(Shine, 2, -8, 45, 6, 36, 23, 33);
                return;
            case Hair.Curls:
                // The square term bends the row into an arch: y is 46 in the middle and about 56.5
                // at x = ±24.
                for (int x = -24; x <= 24; x += 12) _p.Circle(_hair, x, 46 + x * x / 55f, 12);
                for (int x = -24; x <= 12; x += 18) _p.Arc(Shine, 2, x, 36 + x * x / 60f, 6, 190, 290);
                return;
            case Hair.Short:
                CloseCrop();
                break;
            default:
                // The remaining styles share two locks that part right of the middle and frame the
                // face.
                _p.Blob(_hair, 12, 31, -16, 32, -36, 52, -39, 84, -35, 100, -29, 74, -8, 63, 11, 48);
                _p.Blob(_hair, 6, 31, 28, 39, 38, 64, 36, 98, 30, 72, 19, 58, 8, 48);
                break;
        }

        _p.Curve(Shine, 3, -28, 54, -17, 41, 0, 37);
    }

    private void CloseCrop() =>
        _p.Blob(_hair, 0, 30, 26, 38, 37, 62, 34, 88, 30, 80, 27, 60, 0, 56, -27, 60, -30, 80, -34, 88, -37, 62, -26, 38);

    private void Hat()
    {
        switch (_look.Headgear)
        {
            case Headgear.Cap:
                _p.Ellipse(_accent, 0, 64, 39, 38, 180, 360);
                _p.Blob(_accent.Shaded(0.72f), -42, 68, -26, 58, 0, 55, 26, 58, 42, 68, 22, 67, 0, 66, -22, 67);
                _p.Circle(Color.White.WithAlpha(0.85f), 0, 43, 6);
                break;
            case Headgear.SunHat:
                _p.Ellipse(_accent.Shaded(0.88f), 0, 55, 72, 13);
                // The crown is painted over the brim, and the band then covers the line where they
                // meet.
                _p.Ellipse(_accent, 0, 54, 37, 36, 180, 360);
                _p.Curve(Theme.Danger, 7, -33, 49, 0, 53, 33, 49);
                break;
        }
    }
}
