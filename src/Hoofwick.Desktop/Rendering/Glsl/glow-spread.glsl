// A bell-shaped blur in one direction.
in vec2 vUv;

uniform sampler2D uPicture;
uniform vec2 uStep;

out vec4 oColor;

void main()
{
    vec4 sum = vec4(0.0);
    for (int i = -6; i <= 6; i++)
        sum += vec4(texture(uPicture, vUv + uStep * float(i)).rgb, 1.0) / (1.0 + float(i * i) * 0.25 + float(i * i * i * i) * 0.01);
    oColor = sum / sum.a;
}
