# contact: janis
Forty-one measurements, and I have news. Your left arm is longer, and you lean towards cake.
* Can you hide it?
  Hide it? Shops hide things. I am going to AGREE with it.
* I have always felt that.
  And all your life clothes have told you it was your fault. It never was.
- The cloth is from one flock, on one hill. I stood over it with the shears for three days, weeping.
Jacket, trousers, waistcoat. The waistcoat has one tiny pocket. What am I cutting it for?
* A watch on a chain.
  You will be late so beautifully. My grandfather's is for sale, to you only. It's right twice a day.
* One emergency biscuit.
  In THIS wool. Very well. Round or oblong? If we're doing it, it will fit.
- Leave the bottom button undone. Nobody knows why, and we're all too frightened to stop.
-> END
