#version 330

// Sweeps a soft band of light across a picture. `progress` runs from 0 (band left of the picture)
// to 1 (band past its right edge); the band leans by `slant` (x shift per unit of y) and is
// `bandWidth` wide in picture units. Only opaque texels light up, so the outline stays clean.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float progress;
uniform float bandWidth;
uniform float slant;
uniform vec4 shineColor;
uniform vec4 uvRect;

out vec4 finalColor;

void main()
{
    vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec2 size = uvRect.zw;
    if (size.x <= 0.0 || size.y <= 0.0) size = vec2(1.0);
    vec2 local = (fragTexCoord - uvRect.xy) / size;
    float width = bandWidth > 0.0 ? bandWidth : 0.25;
    float centre = mix(-width - slant, 1.0 + width, progress);
    float d = abs(local.x + local.y * slant - centre);
    float band = 1.0 - smoothstep(0.0, width * 0.5, d);
    vec3 rgb = texel.rgb + shineColor.rgb * shineColor.a * band * texel.a;
    finalColor = vec4(min(rgb, vec3(1.0)), texel.a);
}
