using Vantorelle.Engine.Input;

namespace Vantorelle.Game.Run.Control;

// The part of the steering input the run start needs, until steering is built: a press while
// listening reaches the first tap; the ball stays on its line.
public static partial class GameInput
{
    public static bool isListening;

    public static void InitializeInputs() => isListening = false;

    public static void UpdateInputs()
    {
        if (isListening && (Input.GetMouseButtonDown(0) || TouchBegan()))
        {
            GameManager.OnPress();
        }
    }

    private static bool TouchBegan()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            if (Input.GetTouch(i).Phase == TouchPhase.Began)
            {
                return true;
            }
        }
        return false;
    }
}
