using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The "3, 2, 1, FIGHT!" over the arena. Its clip calls <see cref="Show_Count"/> for each word and
/// <see cref="Hide_Count"/> at the end; each word pops in large and settles.
/// </summary>
public sealed class Countdown_Display : Component
{
    public Text? count_Text;
    public float pop_Scale = 1.8f;

    float _age = 10f;

    public void Show_Count(string word)
    {
        if (count_Text == null) return;
        count_Text.GameObject.SetActive(true);
        count_Text.Value = word;
        _age = 0f;
    }

    public void Hide_Count() => count_Text?.GameObject.SetActive(false);

    protected override void Update()
    {
        if (count_Text == null || _age > 1f) return;
        _age += Time.DeltaTime;
        var t = MathF.Min(1f, _age / 0.25f);
        var s = pop_Scale + (1f - pop_Scale) * (1f - (1f - t) * (1f - t));
        count_Text.Transform.LocalScale = new System.Numerics.Vector3(s, s, 1f);
        count_Text.Color = count_Text.Color.WithAlpha(_age < 0.6f ? 1f : MathF.Max(0.35f, 1f - (_age - 0.6f)));
    }
}
