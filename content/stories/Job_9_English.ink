# contact: dave
Just ordered a pizza and the app says my rider is YOU
I'm watching your little dot. Go little dot
* It says "deliver to: the sea".
- Yes! New business. Floating office. It's a pedalo
The pedals have come off so I'm working late
* I'll throw it from the pier.
  What an ARM. I got five slices, the Admiral got three
  Five stars from both of us # money: 300
* Stay there. I'm borrowing a boat.
  Rescued AND it's still warm. Sit down, you're having half # happiness: 6
- Hear me out though. Pizza, but it floats
-> END
