using System.Collections;

namespace Zorvant.Game.Match;

/// <summary>Shows a banner's pieces one after another: after <see cref="delay"/>, one every <see cref="rate"/> seconds.</summary>
public sealed class FightingAnimation : Component
{
    public float delay = 0.5f;
    public float rate = 0.325f;
    public List<SceneObject> texts = new();

    protected override void Start() => StartCoroutine(Reveal());

    private IEnumerator Reveal()
    {
        yield return new WaitForSeconds(delay);
        for (int i = 0; i < texts.Count; i++)
        {
            texts[i].SetActive(true);
            yield return new WaitForSeconds(rate);
        }
    }
}
