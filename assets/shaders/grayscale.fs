#version 330

// Fades a picture toward grey, for locked and spent things. A mask picture's red channel says where the fade
// applies (white: fully), so a card can grey out below a line or through a stencil.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;

uniform sampler2D mask;
uniform float amount;
uniform vec2 maskScale;
uniform vec4 tone;

out vec4 finalColor;

void main()
{
    vec4 color = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    float luma = dot(color.rgb, vec3(0.299, 0.587, 0.114));
    vec3 grey = mix(color.rgb, vec3(luma), amount) * tone.rgb;
    float where = texture(mask, fragTexCoord * maskScale).r;
    finalColor = vec4(mix(color.rgb, grey, where), color.a);
}
