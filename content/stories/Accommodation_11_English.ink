# contact: ray
Attention, please. Services from your chalet are suspended owing to the chalet being under the snow.
I am outside with the plough and your luggage. I believe I am parked on the porch roof.
* How long is the delay?
- Two days. Replacement services are a fireplace and a jigsaw.
* I have a shovel. Meet you halfway.
  Proceed towards the sound of whistling. I have always wanted to open a tunnel.
  Breakthrough! Fine colour in your cheeks. # health: 6
* Nobody can reach me for two days?
  Not a soul. Shall I make it three?
  Very good. The plough has developed a fault. I am just deciding which. # happiness: 6
- Cocoa will be arriving by the chimney. Please stand clear.
-> END
