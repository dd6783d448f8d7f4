#version 330

// The fog of war over a map. The texture's red channel is what is seen now, blue what was seen before the last
// result came in, green what has ever been seen; blend moves from the old picture to the new one.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;

uniform float blend;
uniform vec4 unexploredColor;
uniform vec4 exploredColor;

out vec4 finalColor;

void main()
{
    vec4 fog = texture(texture0, fragTexCoord);
    float seen = mix(fog.b, fog.r, clamp(blend, 0.0, 1.0));
    vec4 shade = mix(unexploredColor, exploredColor, fog.g);
    finalColor = vec4(shade.rgb, shade.a * (1.0 - seen)) * colDiffuse * fragColor;
}
