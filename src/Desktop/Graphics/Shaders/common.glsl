// The rows of PassUniforms.
uniform vec4 pass[22];
#define TO_CLIP mat4(pass[0], pass[1], pass[2], pass[3])
#define TO_SHADOW mat4(pass[4], pass[5], pass[6], pass[7])
#define TO_MOVING_SHADOW pass[8]
#define STILL_TEXEL pass[9].x
#define MOVING_TEXEL pass[9].y
#define TEXEL_METRES pass[9].z
#define MOVING_FADES pass[9].w
#define EYE pass[10].xyz
#define HAZE pass[10].w
#define TOWARDS_SUN pass[11].xyz
#define SUN pass[12].rgb
#define FROM_SKY pass[13].rgb
#define FROM_GROUND pass[14].rgb
#define ZENITH pass[15].rgb
#define HORIZON pass[16].rgb
#define GAIN pass[17].rgb
#define LIFT pass[17].a
#define PIXEL pass[18].xy
#define SATURATION pass[18].z
#define VIGNETTE pass[18].w
#define ROOM_MIN pass[19].xyz
#define ROOM_MAX pass[20].xyz
#define LAMPS pass[21].rgb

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

#ifdef JOINTED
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
