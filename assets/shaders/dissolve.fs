#version 330

// Burns a picture away: texels whose noise value is below `progress` vanish, and a glowing rim
// of `edgeColor`, `edgeWidth` wide in noise terms, runs ahead of the burn.
// `uvRect` is the picture's rectangle inside its texture (x, y, w, h), so the pattern keeps its
// size whichever part of an atlas the picture comes from.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float progress;
uniform float edgeWidth;
uniform vec4 edgeColor;
uniform vec4 uvRect;
uniform float noiseScale;

out vec4 finalColor;

float hash(vec2 p)
{
    p = fract(p * vec2(123.34, 456.21));
    p += dot(p, p + 45.32);
    return fract(p.x * p.y);
}

float valueNoise(vec2 p)
{
    vec2 i = floor(p);
    vec2 f = fract(p);
    vec2 u = f * f * (3.0 - 2.0 * f);
    float a = hash(i);
    float b = hash(i + vec2(1.0, 0.0));
    float c = hash(i + vec2(0.0, 1.0));
    float d = hash(i + vec2(1.0, 1.0));
    return mix(mix(a, b, u.x), mix(c, d, u.x), u.y);
}

void main()
{
    vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec2 size = uvRect.zw;
    if (size.x <= 0.0 || size.y <= 0.0) size = vec2(1.0);
    vec2 local = (fragTexCoord - uvRect.xy) / size;
    float scale = noiseScale > 0.0 ? noiseScale : 8.0;
    float n = 0.65 * valueNoise(local * scale) + 0.35 * valueNoise(local * scale * 2.7 + 17.0);

    if (n < progress) discard;
    float rim = edgeWidth > 0.0 ? edgeWidth : 0.08;
    float glow = 1.0 - smoothstep(progress, progress + rim, n);
    if (progress <= 0.0) glow = 0.0;
    vec3 rgb = mix(texel.rgb, edgeColor.rgb, glow * edgeColor.a);
    finalColor = vec4(rgb, texel.a);
}
