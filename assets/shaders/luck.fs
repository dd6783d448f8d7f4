#version 330

// The luck effect over a companion's slot. `progress` sweeps a ring of light outward from the
// picture's centre (0 at the centre, 1 past its corners); `cycle` (0 to 1) counts the pulses of
// the second phase and fades the picture out as it nears 1. `phase` is 0 while the picture
// gathers (it grows from nothing to full) and 1 while it pulses. `uvRect` maps the picture's
// texels to 0..1 inside it.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float progress;
uniform float cycle;
uniform float phase;
uniform vec4 uvRect;

out vec4 finalColor;

void main()
{
    vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec2 size = uvRect.zw;
    if (size.x <= 0.0 || size.y <= 0.0) size = vec2(1.0);
    vec2 local = (fragTexCoord - uvRect.xy) / size;
    float d = distance(local, vec2(0.5)) / 0.7071;
    float ring = 1.0 - smoothstep(0.0, 0.12, abs(d - progress));
    vec3 gold = vec3(1.0, 0.86, 0.45);
    float alpha;
    if (phase < 0.5)
    {
        // Gathering: the picture shows inside the growing ring.
        alpha = 1.0 - smoothstep(progress - 0.05, progress + 0.05, d);
    }
    else
    {
        alpha = 1.0 - smoothstep(0.6, 1.0, cycle);
    }
    vec3 rgb = texel.rgb + gold * ring * 0.8 * texel.a;
    finalColor = vec4(rgb, texel.a * alpha);
}
