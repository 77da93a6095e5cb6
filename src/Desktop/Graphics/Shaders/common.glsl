// The fields of PassUniforms are declared above this, under their own names. These are the parts of some.
#define STILL_TEXEL ShadowTexels.x
#define MOVING_TEXEL ShadowTexels.y
#define TEXEL_METRES ShadowTexels.z
#define SHADOW_GONE ShadowTexels.w
#define EYE EyeAndHaze.xyz
#define HAZE EyeAndHaze.w
#define TOWARDS_SUN TowardsSun.xyz
#define SUN Sun.rgb
#define FROM_SKY FromSky.rgb
#define FROM_GROUND FromGround.rgb
#define ZENITH Zenith.rgb
#define HORIZON Horizon.rgb
#define GAIN GainAndLift.rgb
#define LIFT GainAndLift.a
#define PIXEL PixelSaturationVignette.xy
#define SATURATION PixelSaturationVignette.z
#define VIGNETTE PixelSaturationVignette.w

#ifdef VERTEX

#define BETWEEN out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec3 finish;
layout(location = 4) in vec2 uv;

// What changes from one draw call to the next.
uniform vec4 thing[6];
#define TINT thing[4]
#define EXTRA thing[5]

// Merged scenery is placed in the world already.
#if defined(INWORLD)
mat4 pose() { return mat4(1.0); }
#elif defined(JOINTED)
uniform vec4 joints[64];
mat4 pose() {
    int row = int(finish.z * 255.0 + 0.5) * 4;
    return mat4(joints[row], joints[row + 1], joints[row + 2], joints[row + 3]);
}
#else
mat4 pose() { return mat4(thing[0], thing[1], thing[2], thing[3]); }
#endif

// Right under uneven scaling too.
vec3 worldNormal(mat4 toWorld) {
    vec3 x = toWorld[0].xyz, y = toWorld[1].xyz, z = toWorld[2].xyz;
    vec3 turned = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal * sign(dot(x, cross(y, z)));
    return turned * inversesqrt(max(dot(turned, turned), 1e-30));
}

#else

#define BETWEEN in
out vec4 pixel;

#ifdef DITHERED
// The order in which a tile's pixels are left out of something that fades (see FadeOrder), a byte to a pixel.
uniform sampler2D fadeOrder;

// Whether a pixel of something drawn to that share is kept.
bool keptAt(float shown) {
    return shown * 256.0 > texelFetch(fadeOrder, ivec2(gl_FragCoord.xy) & 63, 0).r * 255.0 + 0.5;
}
#endif

// Every shader grades its own result: without a graphics card, a pass of its own would cost a third of the frame.
vec3 graded(vec3 colour) {
#ifdef GRADED
    colour = mix(vec3(dot(colour, vec3(0.3, 0.59, 0.11))), colour, SATURATION) * GAIN + LIFT;
    vec2 place = gl_FragCoord.xy * PIXEL - 1.0;
    float corner = dot(place, place) * 0.5;
    colour *= 1.0 - VIGNETTE * corner * corner * vec3(1.0, 0.95, 0.75);
#endif
    return colour;
}

#endif
