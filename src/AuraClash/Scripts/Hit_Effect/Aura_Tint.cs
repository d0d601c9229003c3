using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Colours the aura's particles for the look its clip is about to show. The charge, full power-up
/// and dash clips of each colour call <see cref="Tint_Aura"/> with their colour index as they begin,
/// taking the colours and materials the aura asset authored for that index.
/// </summary>
public sealed class Aura_Tint : Component
{
    shaiyan_Effect_Controller? _aura;

    public void Tint_Aura(int colour)
    {
        _aura ??= GetComponent<shaiyan_Effect_Controller>();
        if (_aura == null || colour < 0 || colour >= _aura.shaiyan_Up_Color.Length) return;
        var start = _aura.shaiyan_Up_Color[colour];
        var fade = start.WithAlpha(0f);
        for (var i = 0; i < _aura.particle_Effect.Length; i++)
        {
            var system = _aura.particle_Effect[i];
            if (system == null) continue;
            system.StartColor = start;
            system.EndColor = fade;
        }
        Recolour(0, _aura.shaiyan_Up_Material_Particle_1, colour);
        Recolour(1, _aura.shaiyan_Up_Material_Particle_2, colour);
        Recolour(3, _aura.shaiyan_Up_Material_Particle_4, colour);
    }

    void Recolour(int slot, Material[] materials, int colour)
    {
        if (_aura == null || slot >= _aura.particle_Render.Length || colour >= materials.Length) return;
        var renderer = _aura.particle_Render[slot];
        if (renderer != null) renderer.Material = materials[colour];
    }
}
