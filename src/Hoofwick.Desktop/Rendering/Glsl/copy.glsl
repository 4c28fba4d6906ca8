in vec2 vUv;

uniform sampler2D uPicture;

// The share of the picture's width and height that is copied, from its middle.
uniform vec2 uCrop;

out vec4 oColor;

void main()
{
    oColor = texture(uPicture, (vUv - 0.5) * uCrop + 0.5);
}
